namespace Farhold.Game.Ui.Binds;

/// <summary>Colours labels and images by a text such as "#2E2E2E"; white when that is no colour.</summary>
public sealed class UIColorBind : UIDataBind<string>
{
    public List<Label> TextTargets { get; init; } = [];
    public List<Image> ImageTargets { get; init; } = [];

    /// <summary>The colours to show in place of others.</summary>
    public IReadOnlyDictionary<SKColor, SKColor>? Substitutes { get; init; }

    /// <summary>How far towards white the colour is shown, from 0 to 1.</summary>
    public float Paleness { get; init; }

    protected override void OnDataChanged()
    {
        var colour = Colour.TryParse(TypedData ?? "", out var parsed) ? parsed : Colour.White;
        if (Substitutes?.TryGetValue(colour, out var substitute) == true)
            colour = substitute;
        if (Paleness > 0)
            colour = ((SKColor)colour).Lighter(Paleness);
        TextTargets.ForEach(text => text.Colour = colour);
        ImageTargets.ForEach(image => image.Colour = colour);
    }
}
