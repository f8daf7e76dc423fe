namespace Farhold.Game.Ui.Binds;

/// <summary>Shows the sprite at a resource path. An empty path changes nothing.</summary>
public sealed class UIImageBind : UIDataBind<string>
{
    public bool KeepNativeSize { get; init; }
    public List<Image> ImageTargets { get; init; } = [];

    protected override void OnDataChanged()
    {
        if (string.IsNullOrEmpty(TypedData))
            return;

        var sprite = App.Resources.LoadSprite(TypedData);
        foreach (var image in ImageTargets)
        {
            image.Sprite = sprite;
            if (KeepNativeSize)
                image.UseNativeSize();
        }
    }
}
