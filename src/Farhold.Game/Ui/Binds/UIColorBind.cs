namespace Farhold.Game.Ui.Binds;

/// <summary>Colours labels and images by a text such as "#2E2E2E"; white when that is no colour.</summary>
public sealed class UIColorBind : UIDataBind<string>
{
    public List<Label> TextTargets { get; init; } = [];
    public List<Image> ImageTargets { get; init; } = [];

    protected override void OnDataChanged()
    {
        var colour = Colour.TryParse(TypedData ?? "", out var parsed) ? parsed : Colour.White;
        TextTargets.ForEach(text => text.Colour = text.Style.InkFor(colour));
        ImageTargets.ForEach(image => image.Colour = colour);
    }
}
