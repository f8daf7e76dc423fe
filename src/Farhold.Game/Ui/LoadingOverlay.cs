/*
 * Fades a set of images and labels in and out together. Show enables them before fading, and Hide
 * waits a moment, fades, and disables them only if no later call has come. Visible changes at
 * once, before any waiting, so a repeated Show or Hide returns immediately.
 */
namespace Farhold.Game.Ui;

/// <inheritdoc cref="ILoadingOverlay"/>
public sealed class LoadingOverlay : Component, ILoadingOverlay
{
    private const int LingerMilliseconds = 500;

    // Counts the calls, so that a fade which a later one has overtaken leaves the picture alone.
    private int _latestCall;

    public float Duration { get; init; } = 0.3f;
    public IReadOnlyList<Image> Images { get; init; } = [];
    public IReadOnlyList<Label> Texts { get; init; } = [];
    public bool Visible { get; private set; }

    private IEnumerable<Graphic> Graphics => Images.Concat<Graphic>(Texts);

    public async Task Show()
    {
        if (Visible)
            return;

        Visible = true;
        EnableGraphics(true);
        await Fade(++_latestCall, from: 0, to: 1);
    }

    public async Task Hide()
    {
        if (!Visible)
            return;

        Visible = false;
        // Taken before the delay, so that a Show during the wait makes this number stale and the
        // fade below ends without a pass.
        var call = ++_latestCall;
        await Frames.Delay(LingerMilliseconds);
        await Fade(call, from: 1, to: 0);
        if (call == _latestCall)
            EnableGraphics(false);
    }

    protected override void OnWake() => EnableGraphics(Visible);

    protected override void OnStart() => ServiceLocator<ILoadingOverlay>.Service = this;

    private async Task Fade(int call, float from, float to)
    {
        // Time advances before the alpha is set: at 0.2 seconds a frame, a duration of 0.3 takes
        // two passes, at 0.2 and 0.4. A zero duration still gets a pass, which sets the final
        // alpha without dividing.
        for (var time = 0f; time <= Duration && call == _latestCall; await Frames.Next())
        {
            time += Clock.Delta;
            foreach (var graphic in Graphics)
                graphic.Colour = graphic.Colour.WithAlpha(Duration > 0 ? Maths.Lerp(from, to, time / Duration) : to);
        }
    }

    private void EnableGraphics(bool enabled)
    {
        foreach (var graphic in Graphics)
            graphic.Enabled = enabled;
    }
}
