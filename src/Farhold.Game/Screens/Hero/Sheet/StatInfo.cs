/*
 * Opens an overlay at the pointer with one row of text for each line passed in, waits until the
 * control is released, and then clears the overlays.
 */
namespace Farhold.Game.Screens.Hero.Sheet;

/// <summary>The small overlay that explains an attribute or a slot.</summary>
internal static class StatInfo
{
    private const string LinesKey = "InfoContainer/Info";

    public static async Task ShowWhileHeld(HoldInteractionState hold, params string[] lines)
    {
        OpenStatInfo(GameApplication.Current.Input.PointerPosition, lines);
        await hold.WaitForRelease();
        Services.UiService.ClearAllOverlayInfo();
    }

    private static void OpenStatInfo(Vector2 position, string[] lines)
    {
        var context = new UIContext();
        // The lines are stored under the same key that the item mapping uses, which is how each
        // string becomes a row through LineOf.
        context.AddStaticData(LinesKey, lines);
        context.AddItemMapping<string>(LinesKey, "Item_DynamicInfoText", (_, line) => LineOf(line));
        Services.UiService.SetOverlayInfo("Popups/UI_DynamicInfo", position, context);
    }

    private static UIContext LineOf(string text)
    {
        var row = new UIContext();
        row.AddStaticData("DynamicInfoText/Info", text);
        // The row has only text to show, so both of its icons are switched off.
        row.AddStaticData("DynamicInfoText/IconEnable", false);
        row.AddStaticData("DynamicInfoText/BackgroundIconEnable", false);
        return row;
    }
}
