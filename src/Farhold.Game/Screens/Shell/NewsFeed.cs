/*
 * Fills a context that the caller owns and then shows with the Layout constant, as MainScreenFlow
 * does. SetupNews puts the list under one key and maps every item to a row, which Row builds when
 * the mapping asks for it. The popup keys are added last, and only if a close callback is given.
 */
namespace Farhold.Game.Screens.Shell;

/// <summary>The server's news as a layout, which serves both as a screen and as a popup.</summary>
public static class NewsFeed
{
    public const string Layout = "UI_MainNewsContent";

    private const string NewsKey = "MainNewsContent/News";

    /// <param name="close">Given by a popup, which then gets a scrim and a close button.</param>
    public static void SetupNews(UIContext context, Func<Task>? close = null)
    {
        // ToList takes a copy, so items added or removed later do not reach this context.
        context.AddStaticData(NewsKey, Services.GameClient.MainNews.View.News.ToList());
        context.AddItemMapping<MainNewsData>(NewsKey, "Item_MainItem", (_, item) => Row(item));
        if (close is null)
            return;

        context.AddStaticData("MainNewsContent/IsPopup", true);
        context.AddInteraction("CloseButton/Close", close);
    }

    private static UIContext Row(MainNewsData item)
    {
        var row = new UIContext();
        row.AddStaticData("MainItem/Title", item.Title);
        row.AddStaticData("MainItem/Message", item.Content);
        AddButton(row, "MainItem/Button1", item.Button1Text.Value, item.Button1Link.Value);
        AddButton(row, "MainItem/Button2", item.Button2Text.Value, item.Button2Link.Value);
        if (!string.IsNullOrEmpty(item.Image.Value))
        {
            row.AddStaticData("MainItem/Image", item.Image.Value);
            row.AddStaticData("MainItem/ImageEnable", true);
        }
        return row;
    }

    /// <summary>
    /// The text alone decides whether there is a button: without it, Button1 gets just
    /// "MainItem/Button1Enable" = false, even if a link was sent.
    /// </summary>
    private static void AddButton(UIContext row, string button, string? text, string? link)
    {
        if (string.IsNullOrEmpty(text))
        {
            row.AddStaticData($"{button}Enable", false);
            return;
        }

        row.AddStaticData($"{button}Text", text);
        row.AddLink($"{button}Interaction", link ?? "");
    }
}
