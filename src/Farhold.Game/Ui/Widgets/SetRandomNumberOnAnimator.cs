/*
 * Counts frames down between triggers, and fires the active animators together in the same frame.
 */
namespace Farhold.Game.Ui.Widgets;

/// <summary>Fires the trigger "RandomNumber" on the animators below it now and then, for idle fidgets.</summary>
public sealed class SetRandomNumberOnAnimator : Component
{
    private const string ParameterName = "RandomNumber";

    private List<Animator> _animators = [];
    private int _framesToWait;
    private int _fps;

    public int MinSeconds { get; init; }
    public int MaxSeconds { get; init; }

    protected override void OnStart()
    {
        _animators = [.. Owner.GetAllInChildren<Animator>().Where(animator => animator.HasParameter(ParameterName))];
        // Measured once, from the first frame's length; later changes in frame rate stretch or
        // shorten the waits.
        _fps = Clock.Delta > 0 ? (int)(1 / Clock.Delta) : App.Screen.TargetFrameRate;
    }

    protected override void OnUpdate()
    {
        // The count starts at 0, so the first update already fires.
        if (_framesToWait-- > 0)
            return;

        foreach (var animator in _animators.Where(animator => animator.Owner.ActiveInHierarchy))
            animator.SetTrigger(ParameterName);
        // At 60 frames per second, 2 to 5 seconds become 120 to 300 frames.
        _framesToWait = App.Random.Range(_fps * MinSeconds, _fps * MaxSeconds);
    }
}
