/*
 * Builds the data contexts for the main menu buttons and the sub menu entries. Both Of methods go
 * through Button, which sets the shared keys, and then add their own. MenuButtonSpread matches the
 * bar's children to Order by position, so the buttons must be laid out in that order.
 */
namespace Farhold.Game.Screens.Shell.Bars;

/// <summary>The buttons of the bottom bar and of the row above it.</summary>
internal static class MenuButtons
{
    /// <summary>The tutorial knows a button by its place in this list.</summary>
    public static IReadOnlyList<IngameState> Order { get; } =
        new[] { IngameState.Hero, IngameState.Inventory, IngameState.Map, IngameState.Combat, IngameState.Shop };

    /// <summary>
    /// Main has an icon here but no place in Order.
    /// </summary>
    public static IReadOnlyDictionary<IngameState, string> StateIconNames { get; } =
        new Dictionary<IngameState, string>
        {
            [IngameState.Main] = "UI/UiFrameWork/ButtonMain01",
            [IngameState.Hero] = "UI/UiFrameWork/ButtonHero01",
            [IngameState.Inventory] = "UI/Icons/Botbar_Bag01",
            [IngameState.Map] = "UI/UiFrameWork/ButtonMap01",
            [IngameState.Combat] = "UI/UiFrameWork/ButtonCombat01",
            [IngameState.Shop] = "UI/UiFrameWork/ButtonGuild01",
        };

    /// <summary>
    /// The state needs an entry in StateIconNames, or the lookup throws. Its name is the caption,
    /// so Hero has the badge ids "Hero" and "Hero2".
    /// </summary>
    public static UIContext Of(IngameState state, Func<IngameState, Task> switchTo)
    {
        var context = Button("MenuButton", $"{state}", StateIconNames[state], () => switchTo(state));
        context.AddFieldData("MenuButton/Pip2", Services.PipService.GetPipState($"{state}2"));
        return context;
    }

    public static UIContext Of(SubMenuInfo entry)
    {
        var context = Button("SubMenuButton", entry.Title, entry.Icon, entry.Command);
        context.AddStaticData("SubMenuButton/Delay", entry.Delay);
        // Tests the same title as the Interactable key from Button, so the icon turns grey when
        // the tutorial disables the button.
        context.AddWhileAllowed("SubMenuButton/IconColor", entry.Title, "#fff", "#888");
        return context;
    }

    // A button's caption is also its id, for the badges and for the tutorial.
    private static UIContext Button(string node, string caption, string icon, Func<Task> command)
    {
        var context = new UIContext();
        context.AddStaticData($"{node}/Text", caption);
        context.AddStaticData($"{node}/Icon", icon);
        context.AddFieldData($"{node}/Pip", Services.PipService.GetPipState(caption));
        context.AddWhileAllowed($"{node}/Interactable", caption, true, false);
        context.AddInteraction($"{node}/Button", command);
        return context;
    }
}
