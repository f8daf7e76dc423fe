/*
 * Fills the top bar's context and registers it with the UI service under the layout name. Create
 * puts the bar up, and Teardown replaces it with an empty layout and no context. The keys start
 * with "PlayerInfoBar", the name of the node that the bar's template builds.
 */
using Farhold.Game.Screens.Shell.Bars;

namespace Farhold.Game.Screens.Shell;

/// <summary>The strip above every in-game screen: the hero's name, experience and purse.</summary>
public sealed class TopBarFlow(CancellationToken ct, Func<IngameState, Task> goToStateFunc) : BaseInteractionFlow(ct)
{
    private const string Layout = "UI_TopBar";

    public override Task Create()
    {
        var context = UiService.CreateDefaultUiContext(Layout);
        context.AddFieldData("PlayerInfoBar/HudEnabled", Services.LocalView.HudEnabled);
        context.AddFieldData("PlayerInfoBar/PlayerName", GameClient.Hero.View.Name);
        context.AddStaticData("PlayerInfoBar/CombatLog", "TODO: Live combat log here");
        // Tapping the purse goes to the shop through the callback given to the constructor.
        context.AddPurse("PlayerInfoBar", () => goToStateFunc(IngameState.Shop));
        context.AddExperience("PlayerInfoBar");
        UiService.SetTopBar(Layout, context);
        return Task.CompletedTask;
    }

    public Task Teardown()
    {
        UiService.SetTopBar("", null);
        return Task.CompletedTask;
    }
}
