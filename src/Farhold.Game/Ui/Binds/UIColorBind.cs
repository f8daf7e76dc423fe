namespace Farhold.Game.Ui.Binds;

/// <summary>Colours labels and images by a text such as "#2E2E2E"; white when that is no colour.</summary>
public sealed class UIColorBind : UIDataBind<string>
{
    public List<Label> TextTargets { get; init; } = [];
    public List<Image> ImageTargets { get; init; } = [];

    /// <summary>Also takes hex digits without their number sign, such as "FFEB04FF".</summary>
    public bool TakesBareHex { get; init; }

    protected override void OnDataChanged()
    {
        var text = TypedData ?? "";
        if (TakesBareHex && !text.StartsWith('#') && text.Length is 6 or 8 && text.All(char.IsAsciiHexDigit))
            text = "#" + text;
        var colour = Colour.TryParse(text, out var parsed) ? parsed : Colour.White;
        TextTargets.ForEach(text => text.Colour = text.Style.InkFor(colour));
        ImageTargets.ForEach(image => image.Colour = colour);
    }
}
