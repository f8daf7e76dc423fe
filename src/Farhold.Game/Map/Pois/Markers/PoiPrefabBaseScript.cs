namespace Farhold.Game.Map.Pois.Markers;

/// <summary>The marker of one kind of point of interest: its look, and the popup that a granted tap opens.</summary>
public abstract class PoiPrefabBaseScript : Component
{
    protected const string IconFolder = "PoiIcons/";

    public required PinParts Pin { private get; init; }

    public Button Button => Pin.Button;
    public Image Icon => Pin.Icon;
    public Label Name => Pin.Name;

    /// <summary>The record that was last given to <see cref="Refresh"/>.</summary>
    public PointOfInterest PoiData { get; private set; } = null!;

    protected MapWorldRoot Root { get; private set; } = null!;

    /// <summary>Called once, just before the first <see cref="Refresh"/>.</summary>
    public virtual void Init(PointOfInterest poiData, MapWorldRoot root) => (PoiData, Root) = (poiData, root);

    public virtual void Refresh(PointOfInterest poiData)
    {
        PoiData = poiData;
        Name.Text = poiData.Name.Value;
    }

    /// <param name="bytes">The action record of the marker's kind.</param>
    public virtual Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct) => Task.CompletedTask;

    /// <summary>Called every frame with whether the hero is near.</summary>
    public virtual void Select(bool selected) { }

    public void SetAnimationBool(string boolName, bool value) => Pin.Animator?.SetBool(boolName, value);

    /// <summary>Hides the map's interface for a popup. The popup releases it on closing; one that fails to open cannot.</summary>
    protected static async Task OpenOverLockedMap(LockManipulatorId key, Func<Task> createPopup)
    {
        Services.LocalView.SetWorldMapUiLockKey(key, false);
        try
        {
            await createPopup();
        }
        catch
        {
            Services.LocalView.SetWorldMapUiLockKey(key, true);
            throw;
        }
    }

    /// <summary>Shows the point's own portrait, if it names one that exists, in place of the template's.</summary>
    protected void ShowOwnPortrait() =>
        Icon.Sprite = App.Resources.Find<Sprite>(IconFolder + PoiData.Icon.Value) ?? Icon.Sprite;
}
