namespace Farhold.Game.Ui;

/// <summary>The layout and the context of one row.</summary>
public sealed record LayoutContextPair(string? Layout, UIContext? Context)
{
    /// <summary>A row whose layout the server names: no row, and a report, when there is no such layout.</summary>
    public static LayoutContextPair NamedByServer(string layout, UIContext context, string place)
    {
        if (LayoutLoader.Exists(layout))
            return new(layout, context);

        BadData.Report(place, $"there is no layout \"{layout}\"");
        return new(layout, null);
    }
}
