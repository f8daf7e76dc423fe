namespace Farhold.DevTools.Map.Painting;

/// <summary>One zone or area in a list to choose from.</summary>
public sealed class ZoneButton : Component
{
    public required Image BackgroundImage { get; init; }
    public required Image NumberImage { get; init; }
    public required Label Number { get; init; }
    public int Id { get; private set; }
    public bool IsZone { get; private set; }

    /// <param name="name">Without one, the id is shown.</param>
    public void Init(bool isZone, int id, Colour color, string? name)
    {
        (IsZone, Id, BackgroundImage.Colour) = (isZone, id, color);
        Number.Text = string.IsNullOrEmpty(name) ? $"{id}" : name;
    }

    public void SetSelected(bool selected) =>
        (NumberImage.Colour, Number.Colour) = selected ? (Colour.White, Colour.Black) : (Colour.Black, Colour.White);
}
