/*
 * Moves the player's own marker along its route and clears the dots that it has passed. Init
 * subscribes to the hero's data, OnPathChanged stores a drawable route and has its dots laid, and
 * OnUpdate aims along that route until the hero arrives. Easing goes on after arrival, so the
 * marker still closes the last gap.
 */
using Common;

namespace Farhold.Game.Map.Heroes;

/// <summary>The marker of the player's own hero, with the dots of the way that it still has to go.</summary>
public sealed class MapHeroView : HeroViewBase
{
    /// <summary>The tag that decorations find the hero by.</summary>
    public const string Tag = "Player";

    private const float DistanceToleranceToFinalTarget = 0.001f;
    private const float FirstDepth = -1.1f;

    private IHeroView _heroView = null!;
    private SceneObject _pathRoot = null!;
    private PathDto? _path;
    private Vector3 _targetDestination;
    private bool _shouldMove;

    public override Guid HeroId => _heroView.HeroId.Value;

    public required Template PathDotsTemplate { get; init; }

    public PathDots PathDots { get; private set; } = null!;

    public void Init(IHeroView heroView, CoordinateTransformer coordinateTransformer, SceneObject pathRoot)
    {
        (_heroView, CoordinateTransformer, _pathRoot) = (heroView, coordinateTransformer, pathRoot);
        PathDots = PathDotsTemplate.Instantiate<PathDots>(pathRoot);
        Own(heroView.Name.Follow(name => Look.Name.Text = name));
        Own(heroView.LevelData.Follow(data => Look.Level.Text = $"{data?.Level.Value}"));
        Own(heroView.Path.Follow(path => OnPathChanged(path?.ToDto())));
        Own(heroView.HeroClass.Follow(ShowClass));
        // The marker starts on its path without easing in, at depth -1.1. FollowPath then aims at
        // the base's depth of -0.01, and the marker eases there.
        if (AimAlong(_path))
            Owner.Position = MoveTarget = MoveTarget.WithZ(FirstDepth);
        InitChatBubble();
    }

    protected override void OnUpdate()
    {
        if (_shouldMove && _path is not null)
            FollowPath(_path);
        EaseToTarget();
    }

    private void OnPathChanged(PathDto? path)
    {
        // A null, empty or undrawable path leaves the former route in place. So _path never goes
        // back to null, which UpdateDots relies on.
        if (path is not { Parts: [.., var last] } || !path.Parts.IsDrawable("the hero's route"))
            return;

        (_path, _targetDestination, _shouldMove) = (path, GetTarget(last.EndPosition), true);
        _pathRoot.Active = true;
        Services.MainThreadDispatcher.Dispatch(UpdateDots);
    }

    private void UpdateDots() =>
        PathDots.Lay(_path!.Parts, Services.Time.UtcNow, CoordinateTransformer.GetWorldFromGrid);

    private void FollowPath(PathDto path)
    {
        // Progress is counted in parts, as the dots are: 1.5 is halfway through the second part.
        PathHelpers.GetProgress(path.Parts, Services.Time.UtcNow, out var progress);
        PathDots.Pass(progress);
        AimAlong(path);
        // The last dot can lie short of the path's end, so the distance is checked as well. Both
        // points come from GetTarget and share one depth.
        if (PathDots.Remaining > 0 || Vector3.Distance(MoveTarget, _targetDestination) > DistanceToleranceToFinalTarget)
            return;

        _shouldMove = false;
        _pathRoot.Active = false;
        Services.LocalView.PlayerTraveling.Value = false;
    }
}
