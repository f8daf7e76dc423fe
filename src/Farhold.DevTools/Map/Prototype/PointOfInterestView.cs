/*
 * Holds the parts of a place's marker and listens to its button from OnStart on. Init has to run
 * before GridToWorld is called, because the base class throws while ChunkQuad is null.
 */
using Farhold.Grid.Atlas;

namespace Farhold.DevTools.Map.Prototype;

/// <summary>The marker of a place. Its button takes clicks, which lead nowhere yet.</summary>
public sealed class PointOfInterestView : MarkerView
{
    public required Label Text { get; init; }
    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required Label ProgressText { get; init; }
    public float ContentScale { get; init; } = 1;
    public LocalUnitView? Player { get; private set; }
    public bool HasAvailableQuest { get; set; }
    public bool HasCompletedQuest { get; set; }
    public bool HasInProgressQuest { get; set; }

    /// <summary>
    /// Takes the grid as Geography.Size on both axes, where a unit reads the size from its chunk.
    /// </summary>
    public void Init(SceneObject quad, LocalUnitView player) =>
        (ChunkQuad, GridSize, Player) = (quad, new Vector2(Geography.Size), player);

    protected override void OnStart()
    {
        base.OnStart();
        Button.Clicked += OnClick;
        Own(() => Button.Clicked -= OnClick);
    }

    private void OnClick() { }
}
