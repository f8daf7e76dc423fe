/*
 * Sets up the map world, sends walking goals to the server and reacts to the hero's reported
 * state. StartUp instantiates the picture, fog, effects and input catcher; OnStart then makes the
 * coordinate transformer, subscribes to the hero's view, creates the hero's marker and initialises
 * the managers that depend on both. A tap runs from HandleMapClicked through Move to the hero's
 * controller, and the path that comes back through the hero's view places the target cross. Begin
 * and End switch tap input on and off, and CurrentTower carries an open tower popup from one Begin
 * to the next.
 */
using Farhold.Game.App.WorldRoots;
using Farhold.Game.Map.Decorations;
using Farhold.Game.Map.Fog;
using Farhold.Game.Map.Heroes;
using Farhold.Game.Map.Hud;
using Farhold.Game.Map.Pois;
using Farhold.Game.Map.Viewing;
using Farhold.Game.Screens.Quests.Towers;

namespace Farhold.Game.Map;

/// <summary>
/// Builds the map scene and joins its pieces. The server plans every path: this only sends goals and shows what the
/// hero's view reports.
/// </summary>
public sealed class MapWorldRoot : WorldRoot
{
    public const string NodeId = "Map";

    private const float FollowSpeed = 4;
    private const float ReturningPlayerZoom = 30;
    private const float CrossDepth = -0.05f;

    private MapVisual _mapVisual = null!;
    private MapVisualEffects _effects = null!;
    private DynamicMapAssetManager _dynamicAssets = null!;
    private MapInputCatcher _inputCatcher = null!;
    /// <summary>
    /// The last level seen. It starts at 0 when the hero has no level data yet, so the first data
    /// to arrive then counts as a change.
    /// </summary>
    private int _heroLevel;

    public required Template MapVisualTemplate { get; init; }
    public Template? FogTemplate { get; init; }
    public required Template EffectsTemplate { get; init; }
    public required Template DynamicAssetManagerTemplate { get; init; }
    public required Template HeroViewTemplate { get; init; }
    public required MapCameraController MapCameraController { get; init; }
    public required PoiManager PoiManager { get; init; }
    public required SocialHeroManager SocialHeroManager { get; init; }
    public required SceneObject PoiParent { get; init; }
    public required SceneObject HeroPoiParent { get; init; }
    public required SceneObject PathRoot { get; init; }
    public required SceneObject ChatBubblesRoot { get; init; }
    public required UINode ParentNode { get; init; }

    /// <summary>Shown behind a tower's popup. Its animator answers to the triggers "Up" and "Down".</summary>
    public required SceneObject TowerBackground { get; init; }

    /// <summary>Marks and numbers every walkable cell, for developers.</summary>
    public bool DebugMapData { get; set; }

    /// <summary>The tower whose popup belongs to the map, also while its fight is being watched.</summary>
    public TowerPoiData? CurrentTower { get; set; }

    /// <summary>
    /// Stays null when no fog template is given, so each use has to allow for that.
    /// </summary>
    public NewFog? Fog { get; private set; }

    /// <summary>Set in the root's first frame, as is <see cref="HeroView"/>.</summary>
    public CoordinateTransformer CoordinateTransformer { get; private set; } = null!;

    public MapHeroView HeroView { get; private set; } = null!;

    private static IHeroView Hero => Services.GameClient.Hero.View;

    public override void StartUp()
    {
        base.StartUp();
        Services.UiService.RegisterNode(NodeId, ParentNode);
        MapCameraController.Init(Camera);
        _mapVisual = MapVisualTemplate.Instantiate<MapVisual>(Owner);
        Fog = FogTemplate?.Instantiate<NewFog>(Owner);
        _mapVisual.Terrain.FogTexture = Fog?.Texture;
        _effects = EffectsTemplate.Instantiate<MapVisualEffects>(Owner);
        // OnStart passes this root on to the hero's view and hangs the target cross under it, so
        // it must be set by then.
        _effects.PathRoot = PathRoot;
        _effects.Owner.SiblingIndex = 0;
        _inputCatcher = Owner.GetInChildren<MapInputCatcher>(includeInactive: true)!;
        _inputCatcher.RegisterClicked(HandleMapClicked);
        _dynamicAssets = DynamicAssetManagerTemplate.Instantiate<DynamicMapAssetManager>(Owner);
        TowerBackground.Active = false;
    }

    public override void Begin()
    {
        _inputCatcher.Enabled = true;
        // A tower still held here had its popup open when the map was left, so the popup is opened
        // again.
        if (CurrentTower is { } tower)
            OpenTowerPopup(CancellationToken.None, tower).Forget();
        base.Begin();
    }

    public override void End()
    {
        _inputCatcher.Enabled = false;
        _mapVisual.Terrain.Release();
        base.End();
    }

    /// <summary>
    /// Lowering the backdrop also clears CurrentTower, so the next Begin does not bring the popup
    /// back.
    /// </summary>
    public override Task OnReselected() => SetTowerBackgroundEnable(false, null);

    public override async Task OnStartupAsCurrentWorldRoot()
    {
        if (ClientStateHelper.ShouldPlayIntroAnimation())
        {
            Services.Audio.AdvanceSequence(Sounds.MusicSplash);
            await PlayIntroCameraAnimation();
        }
        else
        {
            MapCameraController.SetZoom(ReturningPlayerZoom);
        }
        // Reached after the intro has been awaited, so the interface does not cover the camera
        // flight.
        Services.LocalView.HudEnabled.SetAndNotify(true);
    }

    public async Task PlayIntroCameraAnimation()
    {
        // HeroView is created in OnStart, in the root's first frame, and is read just below.
        // Without this wait it could still be null.
        await Frames.Next();
        Fog?.SetGroundFogActive(false, instant: true);
        MapCameraController.SetCameraPosition(HeroView.Owner.Position.XY());

        var hasEnded = false;
        MapCameraController.PlayCameraAnimation(CameraAnimation.Intro, () => hasEnded = true);
        // The animation reports its end through a callback, so the flag is polled each frame to
        // make the end awaitable. The ground fog returns only after that.
        await Frames.Until(() => hasEnded);
        Fog?.TargetGroundFogOpacity = 1;
    }

    public Task HandleMapClicked(Vector2 screenPosition) =>
        Move(CoordinateTransformer.GetGridFromScreen(screenPosition), 0);

    public Task TryMove(Vector2 gridPos, float graceGoalPosRadius) => Move(gridPos, graceGoalPosRadius);

    /// <summary>Asks the server to walk the hero to a grid position, or to within some cells of it.</summary>
    public async Task Move(Vector2 gridPos, float graceGoalPosRadius)
    {
        // The cross is shown before the server answers and hidden again if the move is refused.
        // Its position is set by PlaceTargetCross when the hero's path changes.
        _effects.MovementTargetCross.Active = true;
        var (hero, goal) = (Services.GameClient.Hero.Controller, new Vec2(gridPos.X, gridPos.Y));
        // A radius of 0, as sent by a tap on the map, asks for the exact position; a positive one
        // lets the hero stop anywhere within it.
        var response = await (
            graceGoalPosRadius > 0
                ? hero.MoveWithGraceRadius(new PosWithGraceRadius(goal, graceGoalPosRadius))
                : hero.Move(goal)
        );
        if (!response.Success)
            App.Post(() => _effects.MovementTargetCross.Active = false);
    }

    /// <summary>Shows a tower's popup over its backdrop, which stays until the popup closes or fails to open.</summary>
    public async Task OpenTowerPopup(CancellationToken ct, TowerPoiData tower)
    {
        // Without its tower the popup would have nothing to show or to climb.
        if (tower.Tower.Value is null)
        {
            BadData.Report("the tower popup", "a tower point without its tower");
            return;
        }

        await SetTowerBackgroundEnable(true, tower);
        try
        {
            await new TowerPopupFlow(ct, tower, () => SetTowerBackgroundEnable(false, tower), this).Create();
        }
        catch
        {
            // If the popup fails to open, its closing callback cannot be relied on. The backdrop
            // and the interface lock are therefore undone here before the error goes on.
            await SetTowerBackgroundEnable(false, tower);
            throw;
        }
    }

    public Task SetTowerBackgroundEnable(bool enabled, TowerPoiData? towerPoiData)
    {
        // The key gets the opposite of the backdrop's state: false when it is raised, true when it
        // is lowered.
        Services.LocalView.SetWorldMapUiLockKey(LockManipulatorId.Tower, !enabled);
        CurrentTower = enabled ? towerPoiData : null;
        TowerBackground.Active = enabled;
        return Task.CompletedTask;
    }

    protected override void OnStart()
    {
        // The subscriptions below and the views created after them convert positions with this
        // transformer, so it comes first.
        CoordinateTransformer = new CoordinateTransformer(MapCameraController, _mapVisual.CoordinateReference);
        _heroLevel = Hero.LevelData.Value?.Level.Value ?? 0;
        Own(Hero.ExploredAreas.Follow(OnExploredAreasChanged));
        Own(Hero.Path.Listen(_ => Services.MainThreadDispatcher.Dispatch(PlaceTargetCross)));
        Own(Hero.LastDeathInfo.Listen(_ => OnHeroDied()));
        Own(Hero.LevelData.Listen(OnLevelDataChanged));
        Own(Services.Messenger.Subscribe<GoToPoiMessage>(OnGoToPoi));
        Own(
            Services.Messenger.Subscribe<ForceCameraPositionMessage>(message =>
                MapCameraController.GoTo(CoordinateTransformer.GetWorldFromGrid(message.Position))
            )
        );

        _dynamicAssets.Init(Hero.DynamicMapAssetStates);
        Own(Hero.DynamicMapAssetStates.Follow(_dynamicAssets.UpdateAssets));

        HeroView = HeroViewTemplate.Instantiate<MapHeroView>(HeroPoiParent);
        HeroView.SetChatBubbleRoot(ChatBubblesRoot);
        HeroView.Init(Hero, CoordinateTransformer, _effects.PathRoot);
        // Puts the camera on the hero at once; from then on OnUpdate only steers it towards the
        // marker.
        MapCameraController.SetCameraPosition(HeroView.Owner.Position.XY());
        _effects.MovementTargetCross.SetParent(PathRoot);

        PoiManager.Init(CoordinateTransformer, HeroView.Owner, PoiParent, this);
        SocialHeroManager.Init(CoordinateTransformer, PoiParent, ChatBubblesRoot);
        if (DebugMapData)
            App.Scene.Add(new SceneObject(nameof(MapDebugOverlay)).With(new MapDebugOverlay()), _mapVisual.Owner);
    }

    protected override void OnUpdate()
    {
        // The flag is read every frame, so switching it off stops the following with the next
        // update.
        if (Services.LocalView.CameraFollowPlayer.Value)
            MapCameraController.SetCameraTarget(HeroView.Owner.Position.XY(), FollowSpeed);
    }

    private void OnGoToPoi(GoToPoiMessage message)
    {
        // An unknown id yields no view, and the camera stays where it is.
        if (PoiManager.GetMapPoiView(message.TargetPoi) is { } view)
            MapCameraController.GoTo(view.Owner.Position.XY());
    }

    private void OnExploredAreasChanged(List<int> areas) =>
        Services.MainThreadDispatcher.Dispatch(() =>
        {
            // Count visits every area, whereas Any would stop at the first that returns true and
            // leave the rest unvisited. Apply then runs once for the whole batch, and only if some
            // visit returned true.
            if (Fog is { } fog && areas.Count(area => fog.Visit((ushort)area)) > 0)
                fog.Apply();
        });

    private void PlaceTargetCross()
    {
        // Without a path the cross keeps its last position.
        if (EndOfPath() is { } end)
            _effects.MovementTargetCross.Position = end.WithZ(CrossDepth);
    }

    private void OnHeroDied()
    {
        // Following has to stop first, or OnUpdate would draw the camera back to the hero's
        // marker.
        Services.LocalView.CameraFollowPlayer.Value = false;
        if (EndOfPath() is { } end)
            MapCameraController.SetCameraPosition(end);
    }

    /// <summary>
    /// The last part's end is the goal of the whole path. The result is null when there is no path,
    /// no part or no end position.
    /// </summary>
    private Vector2? EndOfPath() =>
        Hero.Path.Value?.Parts.LastOrDefault()?.EndPosition.Value is { } end
            ? CoordinateTransformer.GetWorldFromGrid(end.ToDto())
            : null;

    // Level data also changes with every point of experience.
    private void OnLevelDataChanged(LevelData? data)
    {
        if (data is null || data.Level.Value == _heroLevel)
            return;

        // The local copy is what the queued operation captures. If the hero goes from 4 to 5 and
        // then to 6 before the queue runs, the operations still ask for offers for 5 and 6, not
        // twice for 6.
        var level = _heroLevel = data.Level.Value;
        // The new level is already stored when this returns, so a skipped level is not looked at
        // again with the next gain of experience.
        if (level == 1 || level == MapIntro.LastTriggeredOfferLevel)
            return;

        Services.Operations.AddOperation(
            new Operation(
                () => Shop.TryInjectOffer(level),
                LayerName.All,
                0,
                new(OperationMetadata.OperationSource.MapWorldRoot)
            ),
            OperationQueueStrategy.Queue
        );
    }
}
