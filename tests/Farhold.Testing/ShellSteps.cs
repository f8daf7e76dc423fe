namespace Farhold.Testing;

/// <summary>Getting about by the bottom bar.</summary>
public static class ShellSteps
{
    /// <summary>Taps a screen's button. Main has none, and is asked for by message.</summary>
    public static void OpenScreen(this Playtester player, IngameState state)
    {
        if (state == IngameState.Main)
            player.Do(() => Services.Messenger.Publish(new ChangeIngameStateMessage(state)));
        else
            player.Tap(
                "MenuButton/Button",
                player.MenuButtons().Index().First(button => button.Item == $"{state}").Index
            );
        player.Until(() => player.CurrentScreen() == state);
        player.Settle();
    }

    /// <summary>Taps one of the round buttons above the bar, such as "Settings".</summary>
    public static void OpenSubMenu(this Playtester player, string title) =>
        player.Tap("SubMenuButton/Button", inRowWith: title);

    public static IngameState? CurrentScreen(this Playtester player) =>
        player.Host.Do(() => Services.WorldRoot.CurrentRoot?.State);

    /// <summary>A screen's button, if the bar is showing.</summary>
    public static SceneObject? MenuButton(this Playtester player, IngameState state) =>
        player
            .Controls("MenuButton/Button")
            .Zip(player.MenuButtons())
            .FirstOrDefault(button => button.Second == $"{state}")
            .First;

    private static IEnumerable<string> MenuButtons(this Playtester player) =>
        player.Controls("MenuButton/Button").Select(button => button.GetInChildren<Label>(includeInactive: true)!.Text);
}
