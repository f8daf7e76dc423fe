/*
 * Fills the main screen on Enter by handing the base class two sub-menu buttons and laying the
 * news out under the main world root, while each button opens its popup if SetState answers true.
 */
using Farhold.Game.App.WorldRoots;

namespace Farhold.Game.Screens.Shell;

/// <summary>The screen with the news, and with the way to the leaderboards and the settings.</summary>
[IngameScreen(IngameState.Main)]
public sealed class MainScreenFlow(CancellationToken ct, Action<List<SubMenuInfo>> submenuHandler)
    : BaseScreenFlow(ct, submenuHandler)
{
    public override Task Enter()
    {
        UpdateSubMenus([
            new SubMenuInfo("Ranking", "UI/Icons/Botbar_Events01", OnLeaderboardPressed, 0.1f),
            new SubMenuInfo("Settings", "UI/Icons/Botbar_Settings", OpenSettingsPressed, 0.15f),
        ]);
        var context = new UIContext();
        // The context is filled before SetLayout gets it, so the layout starts with the news in
        // place.
        NewsFeed.SetupNews(context);
        UiService.SetLayout(MainWorldRoot.NodeId, NewsFeed.Layout, context);
        return Task.CompletedTask;
    }

    public override Task Reset()
    {
        // Not awaited, so Reset completes without waiting for the dialogs to finish closing.
        UiService.Dialogs.PopAll().Forget();
        return Task.CompletedTask;
    }

    private async Task OnLeaderboardPressed()
    {
        if (await SetState(DialogState.Events))
            await new LeaderboardPopupFlow(CancellationToken).Create();
    }

    private async Task OpenSettingsPressed()
    {
        if (await SetState(DialogState.Settings))
            await new SettingsPopupFlow(CancellationToken).Create();
    }
}
