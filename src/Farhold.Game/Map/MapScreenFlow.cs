/*
 * Puts the interface over the map and answers the buttons in the bottom bar. Enter starts the
 * listeners, fills a new UI context and shows it as the centre area; Exit clears that area, stops
 * the listeners and destroys the party view. The quest, news, settings and chat handlers go on
 * only when SetState returns true. Enter has to run first, because Reset, SetState and Exit use
 * the chat or party view that it creates.
 */
using Farhold.Game.Map.Hud;
using Farhold.Game.Screens.Hero;
using Farhold.Game.Screens.Quests.Book;
using Farhold.Game.Screens.Social;
using Farhold.Game.Screens.Social.Chat;

namespace Farhold.Game.Map;

/// <summary>The Map tab: what lies over the map, and the buttons that it adds to the bottom bar.</summary>
[IngameScreen(IngameState.Map)]
public sealed class MapScreenFlow(CancellationToken ct, Action<List<SubMenuInfo>> submenuHandler)
    : BaseScreenFlow(ct, submenuHandler)
{
    public const string Layout = "UI_MapContainer";
    public const string ChatTermsAcceptedKey = "ChatTermsAccepted";

    private const float ButtonDelay = 0.05f;
    private const string ChatTerms =
        "Welcome to our chat! While using it, we expect you to be nice to others and follow our rules described in our "
        + "Terms of Service. Please note that violations to our Terms can lead to a permanent ban.";

    private readonly MapIntro _intro = new(ct);
    private Action? _stopListening;
    private ChatMenuFlow _chat = null!;
    private PartyView _partyView = null!;

    public override Task Enter()
    {
        var local = Services.LocalView;
        // Both subscriptions are joined into one delegate, so the single call in Exit ends them
        // together.
        _stopListening =
            local.WorldMapUiEnabled.Follow(OfferButtons)
            + GameClient.Hero.View.LastDeathInfo.Listen(_ => _intro.OnPlayerDeathAndRespawn());

        var context = UiService.CreateDefaultUiContext(Layout);
        context.AddFieldData("ActivityFeed/ActivityText", local.SummaryText);

        _chat = new ChatMenuFlow(context, CancellationToken);
        context.AddStaticData("MapContainer/Fade", true);
        new WorldBuffList(context).Build();
        context.AddFieldData("MapContainer/HudEnabled", local.HudEnabled);
        new QuestTracker(context).BuildQuestsTracker();

        BuildParty(context);
        UiService.SetCenterArea(Layout, context);
        return Task.CompletedTask;
    }

    public override async Task Exit()
    {
        UiService.SetCenterArea("", null);

        // Closing a dialog may unlock the map's interface, which must not bring the buttons back on the next screen.
        _stopListening?.Invoke();
        await base.Exit();

        _partyView.Destroy();
    }

    public override async Task Reset()
    {
        // The hero's death switches camera following off in MapWorldRoot, so a reset turns it on
        // again.
        Services.LocalView.CameraFollowPlayer.SetAndNotify(true);
        await UiService.Dialogs.PopAll();
        await CloseChat();
        await base.Reset();
    }

    public override async Task<bool> SetState(DialogState pressedState)
    {
        // The chat button is left out because ToggleChatPressed toggles the chat afterwards:
        // closing an open chat here would make that toggle open it again.
        if (pressedState != DialogState.Chat)
            await CloseChat();
        return await base.SetState(pressedState);
    }

    public override Task ShowIntro() => _intro.Show();

    public async Task QuestButtonPressed()
    {
        if (await SetState(DialogState.Quest))
            await new QuestBookPopupFlow(CancellationToken).Create();
    }

    public async Task NewsPressed()
    {
        if (await SetState(DialogState.Mail))
            await new NewsFlowPopup(CancellationToken).Create();
    }

    public async Task OpenSettingsPressed()
    {
        if (await SetState(DialogState.Settings))
            await new SettingsPopupFlow(CancellationToken).Create();
    }

    public async Task HastePressed()
    {
        // Haste opens no popup here, so open dialogs are popped first and the result of SetState
        // is not needed.
        await UiService.Dialogs.PopAll();
        await SetState(DialogState.Haste);
    }

    public async Task ToggleChatPressed()
    {
        if (!await SetState(DialogState.Chat))
            return;

        // Only the presence of the key counts, not its value. Until it is stored, each press shows
        // the terms instead of the chat.
        if (GameApplication.Current.Settings.Has(ChatTermsAcceptedKey))
            await _chat.Toggle();
        else
            await new ConfirmationPopupFlow("", ChatTerms, CancellationToken, ChatTermsAccepted, "OK").Create();
    }

    public async Task ChatTermsAccepted()
    {
        GameApplication.Current.Settings.SetInt(ChatTermsAcceptedKey, 1);
        // The confirmation is still on the dialog stack at this point, so it is popped before the
        // chat opens.
        await UiService.Dialogs.PopAll();
        await _chat.Toggle();
    }

    private void BuildParty(UIContext context) => _partyView = new PartyView(context, CancellationToken);

    /// <summary>
    /// Toggling an inactive chat would open it, hence the check.
    /// </summary>
    private Task CloseChat() => _chat.IsActive ? _chat.Toggle() : Task.CompletedTask;

    /// <summary>
    /// An empty list withdraws the four buttons while the map's interface is disabled.
    /// </summary>
    private void OfferButtons(bool worldMapUiEnabled) =>
        UpdateSubMenus(
            worldMapUiEnabled
                ?
                [
                    new("Quest", "UI/Icons/Botbar_Scroll01", QuestButtonPressed),
                    new("Chat", "UI/Icons/Botbar_Letter01", ToggleChatPressed, ButtonDelay),
                    new("News", "UI/UiFrameWork/ButtonMain01", NewsPressed, ButtonDelay),
                    new("Settings", "UI/UiFrameWork/SettingsBannerGears00", OpenSettingsPressed, ButtonDelay),
                ]
                : []
        );
}
