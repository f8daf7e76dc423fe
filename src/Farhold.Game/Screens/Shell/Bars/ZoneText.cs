namespace Farhold.Game.Screens.Shell.Bars;

/// <summary>Names where the hero stands: the area, and below it the sub-area with its levels.</summary>
public static class ZoneText
{
    /// <summary>Never throws: a zone that can't be named shows why instead, so the bar stays up.</summary>
    public static string Of(IZoneView zone)
    {
        try
        {
            return Compose(zone);
        }
        catch (Exception failure) when (failure is not OperationCanceledException and not OutOfMemoryException)
        {
            BadData.Report(nameof(ZoneText), failure);
            return failure.Message;
        }
    }

    private static string Compose(IZoneView zone)
    {
        var area = zone.CurrentZoneInfo.Value?.Areas.FirstOrDefault(area => area.Id.Value == zone.CurrentArea.Value);
        if (area is null)
            return "No Area";

        var subArea = area.SubAreas.FirstOrDefault(subArea => subArea.Id.Value == zone.CurrentSubArea.Value);
        return subArea is { Name.Value.Length: > 0 }
            ? $"{area.Name.Value}\n{subArea.Name.Value} ({subArea.LevelMin.Value}-{subArea.LevelMax.Value})"
            : area.Name.Value ?? "";
    }
}
