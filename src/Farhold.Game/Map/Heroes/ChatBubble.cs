/*
 * Shows one chat line at a time by scaling a scene object through four states. ShowText only parks
 * a line; OnUpdate drives the states, and TakeText moves the parked line into the label while the
 * bubble is hidden or already showing. Growing and shrinking run to their end first, so a line
 * that comes then waits, and a newer one replaces it.
 */
namespace Farhold.Game.Map.Heroes;

/// <summary>The speech bubble above a hero: it grows, stays for a while and shrinks away.</summary>
public sealed class ChatBubble : Component
{
    private State _state;
    private string _nextText = "";
    private DateTime _lastSeen = DateTime.MinValue;
    /// <summary>
    /// The share of the present state that has passed, not a time: 0 at its start, over 1 when it
    /// is done.
    /// </summary>
    private float _timer;

    private enum State
    {
        Hidden,
        Growing,
        Showing,
        Shrinking,
    }

    /// <summary>The part that is scaled.</summary>
    public required SceneObject Root { get; init; }

    public required Label ChatText { get; init; }
    public float GrowTime { get; init; } = 0.25f;
    public float ShowTime { get; init; } = 5;
    public float ShrinkTime { get; init; } = 0.2f;
    public float MaxSize { get; init; } = 1;
    public Curve GrowCurve { get; init; } = Curve.Smooth((0, 0), (0.7f, 1.08f), (1, 1));
    public Curve BumpCurve { get; init; } = Curve.Lines((0, 1), (0.02f, 1.05f), (0.05f, 1), (1, 1));
    public Curve ShrinkCurve { get; init; } = Curve.Smooth((0, 1), (1, 0));

    /// <summary>Offers a line, which is taken only if it is newer than every line before.</summary>
    public void ShowText(string text, DateTime timestamp)
    {
        // The same line may be offered again with each chat change. Its equal time turns it down,
        // even after Dismiss, which leaves _lastSeen alone.
        if (timestamp > _lastSeen)
            (_nextText, _lastSeen) = (text, timestamp);
    }

    /// <summary>Drops what is shown and what is waiting.</summary>
    public void Dismiss() => (_state, _nextText) = (State.Hidden, "");

    protected override void OnWake() => Root.LocalScale = Vector3.Zero;

    protected override void OnUpdate()
    {
        switch (_state)
        {
            case State.Hidden:
                Root.LocalScale = Vector3.Zero;
                if (TakeText())
                    _state = State.Growing;
                break;
            case State.Growing:
                Advance(GrowTime, GrowCurve);
                EndIn(State.Showing);
                break;
            case State.Showing:
                Advance(ShowTime, BumpCurve);
                // A new line sets the timer to 0 before EndIn looks at it, so the bubble bumps
                // again and stays for a full ShowTime.
                TakeText();
                EndIn(State.Shrinking);
                break;
            case State.Shrinking:
                Advance(ShrinkTime, ShrinkCurve);
                EndIn(State.Hidden);
                break;
        }
    }

    private bool TakeText()
    {
        if (_nextText.Length == 0)
            return false;

        (ChatText.Text, _nextText, _timer) = (_nextText, "", 0);
        return true;
    }

    private void Advance(float length, Curve curve)
    {
        // With a length of 5, a delta of 0.05 adds 0.01. The last step overshoots 1, so the clamp
        // holds the curve at its end.
        _timer += Clock.Delta / length;
        Root.LocalScale = new Vector3(MaxSize * curve.Evaluate(Maths.Clamp01(_timer)));
    }

    private void EndIn(State next)
    {
        if (_timer > 1)
            (_state, _timer) = (next, 0);
    }
}
