using Farhold.Game.App.WorldRoots;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>Keeps the speech clear of what it is about: high over the map and the fight, low under the bag's cells.</summary>
internal sealed class SpeechPlacement : UiComponent
{
    private const float BelowTopBar = Metrics.TopBarHeight + Gap.Medium;

    // A text without a picture can afford to leave the heading of a fight in view.
    private const float Headroom = 76;
    private const float BelowFirstCells = 680;
    private const float Pace = 10;
    private const float EntranceDrop = 40;
    private const float FadeSeconds = 0.2f;

    public required SceneObject Illustration { get; init; }

    private float Goal =>
        -(
            ServiceLocator<WorldRootManager>.Service?.CurrentRoot?.State == IngameState.Inventory ? BelowFirstCells
            : Illustration.Active ? BelowTopBar
            : BelowTopBar + Headroom
        );

    protected override void OnEnable()
    {
        Rect.AnchoredPosition = new Vector2(0, Goal + EntranceDrop);
        Tween.Alpha(Owner.Alpha(0), 1, FadeSeconds);
    }

    protected override void OnUpdate()
    {
        var y = Rect.AnchoredPosition.Y;
        Rect.AnchoredPosition = new Vector2(0, Math.Abs(Goal - y) < 1 ? Goal : Maths.Lerp(y, Goal, Pace * Clock.Delta));
    }
}
