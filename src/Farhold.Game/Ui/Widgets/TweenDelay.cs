namespace Farhold.Game.Ui.Widgets;

/// <summary>Plays the scale tween on or below its object after a pause, to stagger a row of pop-ins.</summary>
public sealed class TweenDelay : Component
{
    public void Init(float delay) => PlayAfter(Owner.GetInChildren<ScaleTween>(includeInactive: true), delay).Forget();

    private static async Task PlayAfter(ScaleTween? target, float delay)
    {
        var milliseconds = Maths.RoundToInt(delay * 1000);
        if (milliseconds > 0)
            await Frames.Delay(milliseconds);
        if (target.Exists())
            target.Play();
    }
}
