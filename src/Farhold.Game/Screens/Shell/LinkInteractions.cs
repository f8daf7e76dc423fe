namespace Farhold.Game.Screens.Shell;

/// <summary>Buttons that lead out of the game.</summary>
public static class LinkInteractions
{
    public static void AddLink(this UIContext context, string key, string link) =>
        context.AddInteraction(key, () => OpenLink(link));

    /// <summary>Safe for a link from the server too: the engine opens only web and mail links.</summary>
    public static Task OpenLink(string link)
    {
        GameApplication.Current.Links.Open(link);
        return Task.CompletedTask;
    }
}
