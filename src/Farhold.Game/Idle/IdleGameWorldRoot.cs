/*
 * Takes in the idle events, swaps scene handlers and runs the background, the camera zoom and the
 * fades. OnStart prepares the nodes and the common handler, replays the view's current events and
 * lets live ones in through the main thread dispatcher. EventReceived first changes the scene or
 * presents a fight's outcome, then hands the event to the active handlers: the common one and,
 * once there is one, CurrentSceneHandler.
 */
using System.Numerics;
using Farhold.Game.App.WorldRoots;
using Farhold.Game.Idle.Handlers;
using Farhold.Game.Idle.Outcome;

namespace Farhold.Game.Idle;

/// <summary>Shows the hero's idle life: every idle event of the server enters the client here.</summary>
public sealed class IdleGameWorldRoot : WorldRoot, IIdleGameWorldRootContext
{
    public const string BottomNodeId = "IdleBottom";
    public const string CenterNodeId = "IdleCenter";

    /// <summary>How far a search may move the background to either side, in its parent's units.</summary>
    public const float BackgroundRange = 200;

    private const float FadeSeconds = 0.5f;
    private const int LeaveAfterDeathMs = 3000;

    // Text and sprites are baked sharp only once the zoom rests, so the easing must end.
    private const float ZoomTolerance = 0.02f;

    private readonly List<SceneEventHandler> _activeSceneHandlers = [];
    private Dictionary<IdleGameScene, Template> _sceneHandlerPrefabLookup = [];
    private float _zoomTarget;

    public required Label SceneText { get; init; }
    public required CommonSceneEventHandler CommonEventHandler { get; init; }
    public required IReadOnlyList<SceneEventHandlerEntry> SceneHandlerPrefabs { get; init; }
    public required float ZoomSpeed { get; init; }
    public required UINode BottomNode { get; init; }
    public required UINode CenterNode { get; init; }
    public required SpriteRenderer BackgroundImage { get; init; }

    /// <summary>Covers the scene during fades.</summary>
    public required Image ForegroundImage { get; init; }
    public required Shaker Shaker { get; init; }
    public required IReadOnlyList<CombatBackground> CombatBackgrounds { get; init; }
    public required SceneObject Background { get; init; }
    public SceneEventHandler? CurrentSceneHandler { get; private set; }

    /// <summary>Whether the player is looking at the idle view.</summary>
    public static bool IsCurrent => ServiceLocator<WorldRootManager>.Service?.CurrentRoot?.State == IngameState.Combat;

    public void SetSmoothZoomTarget(float zoomTarget) => _zoomTarget = zoomTarget;

    /// <summary>
    /// The target moves along with the camera, or OnUpdate would ease back to the old one.
    /// </summary>
    public void SetInstantZoom(float zoom) => Camera.FieldOfView = _zoomTarget = zoom;

    public void EventReceived(IdleGameEventDto evt)
    {
        // The scene changes ahead of the loop for two reasons: the new handler gets this event
        // too, and the list isn't modified while it is being enumerated, which would throw.
        if (evt.Type == IdleGameEventType.IdleGameSceneChangeEvent)
            ChangeScene(IdleGameSceneChangeEvent.DtoFromByteArray(evt.Data).Scene);
        else if (evt.Type == IdleGameEventType.CombatOutcomeEvent)
            OutcomePanels.Present(CombatOutcomeEvent.DtoFromByteArray(evt.Data), this);

        foreach (var handler in _activeSceneHandlers)
            handler.Handle(evt);
    }

    protected override void OnStart()
    {
        // The nodes must be registered before the replay below, since replayed events can already
        // set layouts in them.
        Services.UiService.RegisterNode(BottomNodeId, BottomNode);
        Services.UiService.RegisterNode(CenterNodeId, CenterNode);
        _zoomTarget = Camera.FieldOfView;
        // ToDictionary throws on a scene type listed twice, and ChangeScene throws on a scene that
        // it looks up in vain, so each scene that swaps handlers needs exactly one entry.
        _sceneHandlerPrefabLookup = SceneHandlerPrefabs.ToDictionary(entry => entry.SceneType, entry => entry.Prefab);

        var (local, hero, idle) = (
            Services.LocalView,
            Services.GameClient.Hero.View,
            Services.GameClient.IdleGame.View
        );
        local.SummaryText.ModifiedValue += SummaryText_ModifiedValue;
        hero.LastDeathInfo.ModifiedValue += OnPlayerDeath;
        // Covers the idle subscription made further down as well; removing a handler that was
        // never added does nothing.
        Own(() =>
        {
            local.SummaryText.ModifiedValue -= SummaryText_ModifiedValue;
            hero.LastDeathInfo.ModifiedValue -= OnPlayerDeath;
            idle.VisualEventReceived -= View_VisualEventReceived;
        });

        CommonEventHandler.Init(local.LastHpChanged, local.SummaryText);
        Activate(CommonEventHandler);

        // A player who comes in after the search would otherwise see this fight before the wrong scenery.
        PickBackground();

        // Live events wait for the dispatcher, so they still come after the replay, which can't keep them away.
        idle.VisualEventReceived += View_VisualEventReceived;
        // Loops over a copy, so that a change to the current events during the replay can't break
        // the enumeration.
        foreach (var evt in idle.CurrentEvents.ToList())
        {
            if (evt is null)
                BadData.Report("the idle view", "an empty slot in the current events");
            else
                EventReceived(evt.ToDto());
        }
    }

    protected override void OnUpdate()
    {
        // Each frame covers a share of the remaining way, so the value alone would only creep up
        // on its target. With a share of 0.5, a zoom from 60 to 40 goes to 50, then 45, and snaps
        // to 40 once it is less than the tolerance away.
        var eased = Maths.Lerp(Camera.FieldOfView, _zoomTarget, ZoomSpeed * Clock.Delta);
        Camera.FieldOfView = MathF.Abs(eased - _zoomTarget) < ZoomTolerance ? _zoomTarget : eased;
    }

    private void View_VisualEventReceived(IdleGameEvent evt) =>
        Services.MainThreadDispatcher.Dispatch(() =>
        {
            // The root may have been destroyed between the dispatch and this call.
            if (!IsDestroyed)
                EventReceived(evt.ToDto());
        });

    private void SummaryText_ModifiedValue(string? text) => SceneText.Text = text ?? "";

    private void OnPlayerDeath(LastDeathInfo? lastDeathInfo)
    {
        if (IsCurrent && lastDeathInfo is { LastDeathZoneIsTimeless.Value: true })
            LeaveForTheMap().Forget();
    }

    private static async Task LeaveForTheMap()
    {
        await Frames.Delay(LeaveAfterDeathMs);
        // Asked again because the player may have left the view during the delay, and shouldn't be
        // pulled to the map from elsewhere.
        if (IsCurrent)
            Services.Messenger.Publish(new ChangeIngameStateMessage(IngameState.Map));
    }

    // The fades chain: recovering ends on black, searching goes on to white, and the fight clears it.
    private void ChangeScene(IdleGameScene scene)
    {
        switch (scene)
        {
            case IdleGameScene.Recover:
                // The fight's handler stays, so that the end of the fight plays out under the fade.
                StartRoutine(Fade(Colour.Clear, Colour.Black));
                // Skips the swap below, so Recover needs no entry in the lookup.
                return;
            case IdleGameScene.Search:
                StartRoutine(Fade(Colour.Black, Colour.White));
                Background.LocalPosition = Vector3.UnitX * App.Random.Range(-BackgroundRange, BackgroundRange);
                PickBackground();
                break;
            case IdleGameScene.Combat:
                // The target is white without alpha, so the cover stays white while it thins out.
                StartRoutine(Fade(Colour.White, Colour.White.WithAlpha(0)));
                break;
        }

        // Looked up before the old handler is destroyed, so a missing entry throws while that
        // handler is still in place.
        var template = _sceneHandlerPrefabLookup[scene];
        if (CurrentSceneHandler is { } old)
        {
            // The old handler goes before the new one exists, so its cleanup, such as the combat
            // handler's emptying of the bottom node, can't wipe what the new one shows.
            old.StopAndDestroy();
            _activeSceneHandlers.Remove(old);
        }
        CurrentSceneHandler = template.Instantiate<SceneEventHandler>(Owner);
        CurrentSceneHandler.Owner.LocalPosition = Vector3.Zero;
        Activate(CurrentSceneHandler);
    }

    private void Activate(SceneEventHandler handler)
    {
        handler.Context = this;
        _activeSceneHandlers.Add(handler);
    }

    private void PickBackground()
    {
        // Follows the current area and sub-area to a theme name. Any missing link gives null, and
        // if no background bears the name, the present sprite stays.
        var zone = Services.GameClient.Zone.View;
        var theme = zone
            .CurrentZoneInfo.Value?.Areas.FirstOrDefault(area => area.Id.Value == zone.CurrentArea.Value)
            ?.SubAreas.FirstOrDefault(subArea => subArea.Id.Value == zone.CurrentSubArea.Value)
            ?.Theme.Value;
        foreach (var background in CombatBackgrounds.Where(background => background.Name == theme))
            BackgroundImage.Sprite = App.Random.Pick(background.Sprites);
        BackgroundImage.Sprite?.BakeAhead(App);
    }

    private IEnumerator<Wait> Fade(Colour from, Colour to)
    {
        ForegroundImage.Colour = from;
        for (var t = 0f; t < 1; )
        {
            // Advances by the frame's share of the fade: at 0.125 seconds a frame, t goes 0.25,
            // 0.5, 0.75, 1, and the fourth step draws the final colour.
            t += Clock.Delta / FadeSeconds;
            yield return Wait.Frame;
            ForegroundImage.Colour = Colour.Lerp(from, to, t);
        }
    }
}
