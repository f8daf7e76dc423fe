/*
 * Loads the material once per change for all its targets; an empty path sets null, which drops the
 * earlier material, whereas UIImageBind keeps its sprite.
 */
namespace Farhold.Game.Ui.Binds;

/// <summary>Gives images and labels the material at a resource path.</summary>
public sealed class UIMaterialBind : UIDataBind<string>
{
    public List<Label> TextTargets { get; init; } = [];
    public List<Image> ImageTargets { get; init; } = [];

    protected override void OnDataChanged()
    {
        var material = string.IsNullOrEmpty(TypedData) ? null : App.Resources.LoadMaterial(TypedData);
        ImageTargets.ForEach(image => image.Material = material);
        TextTargets.ForEach(text => text.Material = material);
    }
}
