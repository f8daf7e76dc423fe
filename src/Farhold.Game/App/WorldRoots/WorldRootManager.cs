/*
 * Creates a root from each template at start, hides them and then shows the one for the state that
 * is asked for. Both kinds of switch pass through MakeCurrent, which records, shows and begins a
 * root. An immediate switch hides and ends the old root first, while a wipe keeps both on screen
 * and ends the old one afterwards. OnStart has to fill the dictionary before a switch can find its
 * root.
 */
namespace Farhold.Game.App.WorldRoots;

/// <summary>Holds one root per in-game screen and switches between them, at once or with a wipe.</summary>
public sealed class WorldRootManager : Component
{
    private readonly Dictionary<IngameState, WorldRoot> _worldRoots = [];

    public required IReadOnlyList<Template> RootTemplates { get; init; }

    /// <summary>The length of the wipe, in seconds.</summary>
    public float TransitionDuration { get; init; } = 0.5f;

    public Curve TransitionCurve { get; init; } = Curve.EaseInOut;

    /// <summary>Null until the first switch. During a wipe it is already the root that is coming in.</summary>
    public WorldRoot? CurrentRoot { get; private set; }

    public void SetStateWithoutTransition(IngameState state)
    {
        // With no current root this comparison is false, so the first call goes on and shows a
        // root.
        if (CurrentRoot?.State == state)
            return;

        var root = _worldRoots[state];
        if (CurrentRoot is { } old)
        {
            SetShown(old, on: false);
            old.End();
            Sprite.LetGoOfUnshownBakes();
        }
        MakeCurrent(root);
    }

    /// <summary>Completes when the wipe has ended.</summary>
    public async Task GoToStateAsync(IngameState state)
    {
        Services.Audio.PostEventArgs(AudioEvents.StateChange, new OnStateChangeAudioEventArgs(state));
        if (CurrentRoot is not { } old)
        {
            SetStateWithoutTransition(state);
        }
        else if (old.State == state)
        {
            await old.OnReselected();
        }
        else
        {
            // Looked up before the current root changes, so a state without a template throws
            // while the old screen still stands.
            var root = _worldRoots[state];
            MakeCurrent(root);
            Services.Messenger.Publish(new GameStateChangedTutorialEvent { ToGameState = state });
            await Wipe(old, root);
            old.End();
            SetShown(old, on: false);
            Sprite.LetGoOfUnshownBakes();
        }
    }

    protected override void OnStart()
    {
        foreach (var template in RootTemplates)
        {
            var root = template.Instantiate<WorldRoot>(Owner);
            // Add throws if two templates carry the same state, so a state has one root at most.
            _worldRoots.Add(root.State, root);
            SetShown(root, on: false);
        }
    }

    private static void SetShown(WorldRoot root, bool on)
    {
        root.Owner.IsOffstage = !on;
        foreach (var camera in root.WorldCameras)
            camera.Enabled = on;
    }

    private static void SetViewports(WorldRoot root, Viewport viewport)
    {
        foreach (var camera in root.WorldCameras)
            camera.Viewport = viewport;
    }

    private void MakeCurrent(WorldRoot root)
    {
        CurrentRoot = root;
        SetShown(root, on: true);
        root.Begin();
    }

    /// <summary>The new screen grows from the side on which it lies in the order of the states.</summary>
    private async Task Wipe(WorldRoot from, WorldRoot to)
    {
        // A root with a lower state lies on the left and its seam runs from 0 to 1; otherwise the
        // new root is on the right and the seam runs from 1 to 0. At a seam of 0.25 the left root
        // fills a quarter of the width and the right one the rest.
        var goesLeft = from.State > to.State;
        var (left, right) = goesLeft ? (to, from) : (from, to);
        // Neither viewport gets narrower than this, so none is empty when the seam touches an edge
        // of the screen.
        var onePixel = 1f / App.Screen.Width;
        for (var timer = 0f; timer < TransitionDuration; timer += Clock.Delta)
        {
            var progress = Maths.Clamp01(TransitionCurve.Evaluate(timer / TransitionDuration));
            var seam = goesLeft ? progress : 1 - progress;
            SetViewports(left, new Viewport(0, 0, MathF.Max(onePixel, seam), 1));
            SetViewports(right, new Viewport(MathF.Min(seam, 1 - onePixel), 0, MathF.Max(onePixel, 1 - seam), 1));
            await Frames.Next();
        }
        // The loop stops without a frame at full progress, and skips everything if the duration is
        // zero. Resetting both roots completes the new screen and leaves the old one whole for its
        // next showing.
        SetViewports(from, Viewport.Full);
        SetViewports(to, Viewport.Full);
    }
}
