/*
 * Fills the context of the bottom bar and moves the game from one in-game screen to the next.
 * Create fills the context, hands it to the UI service, listens for state messages and enters the
 * map. After that the menu buttons, the purse and queued messages lead to SetIngameState, which
 * swaps the current flow and updates the button sizes, the sub-bar and the avatar. The fields for
 * the current state, the current screen and the last published sub-bar value tie these steps
 * together, so the state has to change before the parts that read it are refreshed. Teardown
 * empties the bar and ends both subscriptions.
 */
using Farhold.Game.Screens.Shell.Bars;

namespace Farhold.Game.Screens.Shell;

/// <summary>The bar below every in-game screen, which also owns the switch from one screen to the next.</summary>
public sealed class BotBarFlow(CancellationToken ct, Func<IngameState, Task> goToStateFunc) : BaseInteractionFlow(ct)
{
    private const string Layout = "UI_BotBar";
    private const string SizesKey = "ButtonLayout/ButtonSizes";
    private const string SubMenuKey = "Grid/Sub";
    private const string SubBarKey = "MenuBar/SubBarEnabled";
    private const string AvatarKey = "MenuBar/AvatarEnabled";
    private const float SelectedButtonSize = 1.4f;

    private readonly UIContext _context = new();
    private readonly LocalView _localView = Services.LocalView;

    /// <summary>Indexed by state, not by a button's place in the bar.</summary>
    private readonly List<float> _buttonSizes = [];

    /// <summary>
    /// Starts as None so that the first SetIngameState(Map) takes the switching path; the reset
    /// path needs a _currentScreen, which is still null then.
    /// </summary>
    private IngameState _currentState = IngameState.None;
    private BaseScreenFlow? _currentScreen;
    private IDisposable? _token;
    /// <summary>
    /// The last value worked out for SubBarKey, not the raw setting: it also depends on the state.
    /// It starts as true to match what FillContext publishes.
    /// </summary>
    private bool _currentWorldMapUiEnabled = true;

    public override async Task Create()
    {
        FillContext();
        UiService.SetBottomBar(Layout, _context);
        _token = Services.Messenger.Subscribe<ChangeIngameStateMessage>(OnChangeIngameStateMessage);
        await SetIngameState(IngameState.Map);
        await goToStateFunc(IngameState.Map);
        _localView.WorldMapUiEnabled.ModifiedValue += SetSubBarEnabled;
    }

    /// <summary>Switches to a screen, or resets it if it is the one shown.</summary>
    public async Task SetIngameState(IngameState state)
    {
        // Choosing the shown state again builds no new flow: the world is sent to the state once
        // more and the existing screen is reset.
        if (state == _currentState)
        {
            await Services.WorldRoot.GoToStateAsync(state);
            SetSubBarEnabled(_localView.WorldMapUiEnabled.Value);
            await _currentScreen!.Reset();
            return;
        }

        // Set before the calls below, because UpdateAvatar and SetSubBarEnabled read the field and
        // not the parameter.
        _currentState = state;
        EnlargeButtonOf(state);
        // Needed besides SetSubBarEnabled, which returns early if the sub-bar stays as it was.
        // Going from Map with its UI enabled to Main keeps the sub-bar at true, yet the avatar
        // must go.
        UpdateAvatar();
        var next = ScreenFlowFactory.Create(state, CancellationToken, UpdateSubBar);
        SetSubBarEnabled(_localView.WorldMapUiEnabled.Value);
        // The old screen has exited before the new one enters, and the intro waits until the world
        // has reached the state.
        if (_currentScreen is not null)
            await _currentScreen.Exit();

        _currentScreen = next;
        await next.Enter();
        await Services.WorldRoot.GoToStateAsync(state);
        await next.ShowIntro();
    }

    public Task Teardown()
    {
        UiService.SetBottomBar("", null);
        _token?.Dispose();
        _localView.WorldMapUiEnabled.ModifiedValue -= SetSubBarEnabled;
        return Task.CompletedTask;
    }

    private void FillContext()
    {
        UpdateSubBar([]);
        _context.AddStaticData(SizesKey, _buttonSizes);
        _context.AddFieldData("MenuBar/ZoneInfoEnabled", _localView.WorldMapUiEnabled);
        _context.AddFieldData("MenuBar/HudEnabled", _localView.HudEnabled);
        _context.AddStaticData(SubBarKey, true);
        _context.AddStaticData(AvatarKey, true);
        _context.AddPurse("MenuBar", () => SetIngameState(IngameState.Shop));
        _context.AddExperience("MenuBar");

        _context.AddStaticData("ButtonLayout/Buttons", MenuButtons.Order);
        _context.AddItemMapping<IngameState>(
            "ButtonLayout/Buttons",
            "Item_BottomMenuButton",
            (_, state) => MenuButtons.Of(state, SetIngameState)
        );
        _context.AddItemMapping<SubMenuInfo>(SubMenuKey, "Item_SubMenuButton", (_, entry) => MenuButtons.Of(entry));

        _context.AddTransformedFieldData(
            "MenuBar/ProfilePicture",
            GameClient.Hero.View.HeroClass,
            heroClass => $"ClassIcons/Class_Icon_{heroClass}"
        );
        _context.AddInteraction("MenuBar/AvatarButton", OnAvatarClicked);
        _context.AddTransformedView("MenuBar/ZoneInfo", GameClient.Zone.View, ZoneText.Of);
    }

    private void EnlargeButtonOf(IngameState state)
    {
        // Refills the one list from Main up to, but not including, None, so the entry of the
        // chosen state is 1.4 and the others are 1. This relies on None coming after the states
        // that have a size.
        _buttonSizes.Clear();
        for (var each = IngameState.Main; each < IngameState.None; each++)
            _buttonSizes.Add(each == state ? SelectedButtonSize : 1);
        _context.AddStaticData(SizesKey, _buttonSizes);
    }

    private void UpdateSubBar(List<SubMenuInfo> sublist) => _context.AddStaticData(SubMenuKey, sublist);

    private void SetSubBarEnabled(bool worldMapUiEnabled)
    {
        // Only the map follows the setting. With the setting off, Map gives false, Main still
        // gives true, and Shop gives false either way.
        var shows = _currentState switch
        {
            IngameState.Combat or IngameState.Shop => false,
            IngameState.Map => worldMapUiEnabled,
            _ => true,
        };
        if (shows == _currentWorldMapUiEnabled)
            return;

        _currentWorldMapUiEnabled = shows;
        _context.AddStaticData(SubBarKey, shows);
        UpdateAvatar();
    }

    private void UpdateAvatar() =>
        _context.AddStaticData(AvatarKey, _currentState == IngameState.Map && _currentWorldMapUiEnabled);

    private void OnChangeIngameStateMessage(ChangeIngameStateMessage message)
    {
        // A message does not switch at once: the switch is queued as an operation on the bottom
        // bar's layer.
        var metadata = new OperationMetadata(OperationMetadata.OperationSource.BottomBar);
        var operation = new Operation(() => SetIngameState(message.State), LayerName.BottomBar, 0, metadata);
        Operations.AddOperation(operation, OperationQueueStrategy.Queue);
    }

    private Task OnAvatarClicked()
    {
        _localView.CameraFollowPlayer.SetAndNotify(true);
        return Task.CompletedTask;
    }
}
