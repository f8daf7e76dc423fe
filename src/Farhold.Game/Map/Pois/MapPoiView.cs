/*
 * Keeps one point of interest in place, tracks whether the hero is near it and handles taps on it.
 * Init stores its collaborators, spawns the marker and calls Refresh, which also takes in later
 * data; OnUpdate then works out position and nearness each frame. A tap becomes an operation that
 * asks the server, after which either the marker plays its success or MapWorldRoot is asked to
 * walk the hero there. The origin is null until a first position is known, and the busy flag keeps
 * taps and removal from overlapping.
 */
using Common;
using Farhold.Game.Map.Pois.Markers;

namespace Farhold.Game.Map.Pois;

/// <summary>
/// One point of interest on the map: it carries the marker of its kind, notices when the hero is near, and turns a
/// tap into the server's action or into a walk there.
/// </summary>
public sealed class MapPoiView : Component
{
    public const string WithinRangeParameter = "WithinRange";
    public const float NormalPoiScale = 0.008f;
    public const float NormalPoiHighlightScale = 0.01f;

    private const float NearDistance = 1.5f;
    private const float GoalScatter = 0.1f;
    private const float WithinRangeAnimationSpeed = 3;
    private const float MinStepForUpdatingPosition = 0.000001f;
    private const float VanishSeconds = 0.4f;

    /// <summary>
    /// The order must match PoiPrefabs, because a type's index here picks its template: Monster is
    /// at index 2 and takes the third one.
    /// </summary>
    private static readonly PointOfInterestType[] Slots =
    [
        PointOfInterestType.Quest,
        PointOfInterestType.Merchant,
        PointOfInterestType.Monster,
        PointOfInterestType.Travel,
        PointOfInterestType.Tower,
        PointOfInterestType.Objective,
        PointOfInterestType.Jewelsmith,
        PointOfInterestType.Portal,
    ];

    private CoordinateTransformer _coordinateTransformer = null!;
    private SceneObject _heroTransform = null!;
    private MapWorldRoot _root = null!;
    private PointOfInterestData? _poiData;
    private PathDto? _path;
    private Vector3? _origin;
    private float _withinRangeScaleProgress;
    private bool _wasNearby;
    private bool _isBusy;
    private bool _isOpening;

    /// <summary>The markers of the quest giver, merchant, monster, travel point, tower, objective, jewelsmith and portal.</summary>
    public required IReadOnlyList<Template> PoiPrefabs { get; init; }

    public required SceneObject PoiPrefabParent { get; init; }
    public Curve WithinRangeScaleCurve { get; init; } = Curve.Linear;
    public Vector3 TutorialFingerOffset { get; init; } = new(0, 0.8f, 0);

    public string PoiId => _poiData?.Poi.Value?.PoiId.Value ?? "";

    /// <summary>The marker.</summary>
    public PoiPrefabBaseScript InstantiatedPrefabScript { get; private set; } = null!;

    private PointOfInterest Poi => _poiData!.Poi.Value!;

    private bool HasReceivedInitialPosition => _origin is not null;

    private bool GrowsWhenNear =>
        Poi.Type.Value is PointOfInterestType.Merchant or PointOfInterestType.Monster or PointOfInterestType.Travel;

    private Vector2 HeroOnGrid => _coordinateTransformer.GetGridFromWorld(_heroTransform.Position.XY());

    /// <summary>
    /// To be checked before Init: a type without a slot has index -1, and spawning its marker would
    /// throw.
    /// </summary>
    public static bool HasMarker(PointOfInterestType type) => Slots.Contains(type);

    public void Init(
        CoordinateTransformer coordinateTransformer,
        PointOfInterestData poiData,
        SceneObject heroTransform,
        MapWorldRoot root
    )
    {
        (_coordinateTransformer, _poiData, _heroTransform, _root) = (
            coordinateTransformer,
            poiData,
            heroTransform,
            root
        );
        // The marker must exist before its button is wired and before Refresh, which uses it
        // straight away.
        SpawnAndInitPoiPrefab();
        InstantiatedPrefabScript.Button.Clicked += Clicked;
        Refresh(poiData);
    }

    public void Refresh(PointOfInterestData newPoiData)
    {
        InstantiatedPrefabScript.Refresh(newPoiData.Poi.Value!);
        _poiData = newPoiData;
        _path = Poi.Path.Value?.ToDto();
        Owner.Active = true;
        SetTransformationFromPath();
        // New data moves the view to its place at once, while OnUpdate only eases towards it.
        if (_origin is { } origin)
            Owner.Position = origin;
        Owner.Name = $"MapPoiView_{Poi.Name.Value}";

        var isNearby = IsNearby();
        if (GrowsWhenNear)
            ScaleIfWithinRange(isNearby);
        InstantiatedPrefabScript.SetAnimationBool(WithinRangeParameter, isNearby);
    }

    public void Hide() => Owner.Active = false;

    /// <summary>
    /// The distance is measured in cells and must be below 1.5. With the hero at (10, 10), a point
    /// at (11, 11) is near at about 1.41, but one at (11.5, 10) is not. A point without a position
    /// is never near.
    /// </summary>
    public bool IsNearby() =>
        HasReceivedInitialPosition
        && Vector2.Distance(HeroOnGrid, _coordinateTransformer.GetGridFromWorld(Owner.Position.XY())) < NearDistance;

    public void Clicked() =>
        Services.Operations.AddOperation(
            new Operation(HandleClicked, LayerName.All, 0, new(OperationMetadata.OperationSource.MapPoi)),
            OperationQueueStrategy.None
        );

    public async Task HandleClicked(CancellationToken ct)
    {
        var local = Services.LocalView;
        if (_isBusy || local.ExplicitlyDisabled.Contains(ControlIds.MapPoi) || local.PlayerTraveling.Value)
            return;

        _isBusy = true;
        try
        {
            var client = Services.GameClient;
            var response = await client.Pois.Controller.SendPoiAction(
                new PoiActionSendInfoMessage(_poiData!.Clone(), client.Hero.View.HeroId.Value)
            );
            if (!response.Success)
                return;

            // The outer success means that the request was answered, this one that the action was
            // granted. A refused action leads to a walk to the point instead.
            if (response.Payload.Success.Value)
            {
                _isOpening = true;
                await InstantiatedPrefabScript.HandleSuccessfulClick(response.Payload.ActionData.Value ?? [], ct);
                TellTutorial("MapPoiClicked");
                // The goal is the spot where the hero's marker stands now, so the hero does not
                // walk on to an earlier goal.
                await _root.TryMove(HeroOnGrid, 0);
            }
            else if (PositionOnPath() is { } place)
            {
                // The goal is shifted by at most 0.1 cells in a random direction. The interaction
                // range serves as the grace radius, so the hero may stop as soon as the point is
                // in reach.
                var goal = new Vector2(place.X, place.Y) + App.Random.InUnitCircle() * GoalScatter;
                await _root.TryMove(goal, Poi.InteractionRange.Value);
            }
        }
        finally
        {
            // Runs after early returns, errors and cancellation too; otherwise the point would
            // ignore every later tap.
            _isBusy = _isOpening = false;
        }
    }

    /// <summary>Shrinks the view away and removes it, unless a tap on it is being handled.</summary>
    public void Destroy()
    {
        if (_isBusy)
            return;

        // The flag is not cleared again, so taps and further calls are ignored while the view
        // shrinks.
        _isBusy = true;
        StartRoutine(Vanish());
    }

    protected override void OnUpdate()
    {
        if (_poiData is null)
            return;

        SetTransformationFromPath();

        // The hero's marker trails the server. The tutorial must hear of the arrival before it hears of the tap.
        var isNearby = IsNearby() || _isOpening;
        if (GrowsWhenNear)
            ScaleIfWithinRange(isNearby);
        // Towers announce no arrival to the tutorial, and their range animation is set only by
        // Refresh.
        if (Poi.Type.Value != PointOfInterestType.Tower)
        {
            UpdateWithinRangeAnimation(isNearby, _wasNearby);
            _wasNearby = isNearby;
        }
        InstantiatedPrefabScript.Select(isNearby);

        // Each frame closes a share of the gap equal to the frame time, 2% at 0.02 seconds. Steps
        // of 0.001 units or less are dropped, so at that rate the view rests once the gap is about
        // 0.05 units.
        var eased = Maths.Lerp(Owner.Position, _origin ?? Owner.Position, Clock.Delta);
        if (Vector3.DistanceSquared(eased, Owner.Position) > MinStepForUpdatingPosition)
            Owner.Position = eased;
    }

    private void SpawnAndInitPoiPrefab()
    {
        var template = PoiPrefabs[Array.IndexOf(Slots, Poi.Type.Value)];
        InstantiatedPrefabScript = template.Instantiate<PoiPrefabBaseScript>(PoiPrefabParent);
        InstantiatedPrefabScript.Init(Poi, _root);
    }

    private void UpdateWithinRangeAnimation(bool isWithinRange, bool wasWithinRange)
    {
        // Only a change of state goes further, so the tutorial hears of an arrival once and not
        // every frame.
        if (isWithinRange == wasWithinRange)
            return;

        if (isWithinRange)
            TellTutorial("MapPoiWithinRange");
        InstantiatedPrefabScript.SetAnimationBool(WithinRangeParameter, isWithinRange);
    }

    private Vec2Dto? PositionOnPath() =>
        _path is null ? null : PathHelpers.GetPositionWithSampler(_path.Parts, _path.Sampler, Services.Time.UtcNow);

    // A clamped path is read only once: such a point never moves.
    private void SetTransformationFromPath()
    {
        if ((!HasReceivedInitialPosition || _path?.Sampler != PathSampler.Clamp) && PositionOnPath() is { } position)
            _origin = _coordinateTransformer.GetWorldFromGrid(position).WithZ(0);

        // A point whose path has no parts is nowhere yet.
        PoiPrefabParent.Active = HasReceivedInitialPosition;
    }

    private void ScaleIfWithinRange(bool isWithinRange)
    {
        // At 3 per second the full change takes a third of a second, and it turns round smoothly
        // if the hero leaves halfway.
        _withinRangeScaleProgress = Maths.MoveTowards(
            _withinRangeScaleProgress,
            isWithinRange ? 1 : 0,
            WithinRangeAnimationSpeed * Clock.Delta
        );
        var growth = WithinRangeScaleCurve.Evaluate(_withinRangeScaleProgress);
        // Unclamped, so a curve may overshoot: a growth of 1.2 gives a scale of 0.0104, beyond the
        // highlight's 0.01.
        Owner.LocalScale = new Vector3(Maths.LerpUnclamped(NormalPoiScale, NormalPoiHighlightScale, growth));
    }

    private void TellTutorial(string key) =>
        Services.Messenger.Publish(
            new OperationStartedTutorialEvent
            {
                Key = key,
                ContextSource = new UIContextSource
                {
                    Type = PoiId,
                    Layout = "",
                    Data = Poi,
                },
            }
        );

    private IEnumerator<Wait> Vanish()
    {
        for (var elapsed = 0f; elapsed < VanishSeconds; elapsed += Clock.Delta)
        {
            // Each step starts from the scale already reached, not from the first one, so the
            // shrinking speeds up: at 0.2 seconds a step removes half of what is left.
            Owner.LocalScale = Maths.Lerp(Owner.LocalScale, Vector3.Zero, elapsed / VanishSeconds);
            yield return Wait.Frame;
        }
        Owner.Destroy();
    }
}
