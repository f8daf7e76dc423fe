using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Farhold.Engine.Hosting;
using Farhold.Game.Sdk.StandIns;

namespace Farhold.Testing;

/// <summary>
/// Plays a headless application as a person would: it reads what is visible and touches it through real hit testing.
/// Disposing it fails the test if the <see cref="Watchdog"/> has noticed anything.
/// </summary>
public class ScreenTester : IDisposable
{
    public const double Patience = 30;
    private const int FramesPerSecond = 30;
    private const int FramesPerReview = 10;
    private const double SettleLimit = 5;
    private const double HoldSeconds = 1.4;

    private LayoutAlbum _album;
    private int _frame;
    private bool _hasFailed;

    public ScreenTester(ApplicationOptions options) => Open(options);

    public HeadlessHost Host { get; private set; }
    public GameApplication App => Host.App;
    public Watchdog Watchdog { get; } = new();

    /// <summary>Runs each frame that a step takes. A measurement puts its own here, to draw and time them.</summary>
    public Action<HeadlessHost> PlayFrame { get; set; } = host => host.RunFrames();

    /// <summary>Long runs and measurements switch this off.</summary>
    public bool TakesPictures
    {
        get => _album.TakesPictures;
        set => _album.TakesPictures = value;
    }

    /// <summary>Every text that is on screen, without its tags; also those that a popup covers.</summary>
    public IReadOnlyList<string> Texts => [.. VisibleLabels.Select(label => label.PlainText)];

    /// <summary>Whether a tap would be carried out now, and not dropped because an operation is running.</summary>
    public bool IsReady =>
        App.Slots.Find<IOperationsService>() is not OperationsService operations
        || operations.IsWaiting
        // The buttons of the store, the sign-in and the terms are no operations: they work while one waits for them.
        || App.Scene.FindComponent<SystemModal>() is not null;

    private IEnumerable<Label> VisibleLabels =>
        App.Scene.FindComponents<Label>().Where(label => label.PlainText.Length > 0 && label.IsVisible);

    public bool Sees(string text) => VisibleLabels.Any(label => label.PlainText.Contains(text));

    /// <summary>Whether a layout, such as "Popups/UI_QuestBook", is loaded.</summary>
    public bool Shows(string layout) => _album.Shows(layout);

    /// <summary>Runs code on the game's main thread.</summary>
    public void Do(Action action) => Host.Do(action);

    /// <summary>Starts work on the game's main thread and plays until it has ended.</summary>
    public void Complete(Func<Task> work)
    {
        var task = Host.Do(work);
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            PlayFrame(Host);
            if (++_frame % FramesPerReview == 0)
                Do(Review);
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds / Host.FrameLength.TotalSeconds));

    public void Until(
        Func<bool> condition,
        double seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Within(seconds, condition))
            throw Failure($"Waited {seconds} s for {what}.");
    }

    public void UntilSees(string text, double seconds = Patience) =>
        Until(() => Sees(text), seconds, $"the text \"{text}\"");

    public void UntilShows(string layout, double seconds = Patience) =>
        Until(() => Shows(layout), seconds, $"the layout \"{layout}\"");

    /// <summary>Plays until the running operation has ended and its changes are on screen.</summary>
    public void Settle()
    {
        Frames(2);
        Within(SettleLimit, () => IsReady);
        Frames(3);
    }

    /// <summary>The controls that run an interaction key, in the order of the scene.</summary>
    public IReadOnlyList<SceneObject> Controls(string key) =>
        [
            .. App
                .Scene.FindComponents<UIInteractionBind>()
                .Where(bind => bind.IsLive && bind.Interactions.Any(entry => entry.Key == key))
                .SelectMany(bind => bind.Buttons.Concat<Control>(bind.Toggles))
                .Select(control => control.Owner)
                .Where(owner => owner.ActiveInHierarchy && !owner.IsDoomed && IsOnShowingCanvas(owner)),
        ];

    /// <summary>Taps the first reachable control of a key such as "QuestInfoPopup/GreenButton".</summary>
    public void Tap(string key) => Tap(() => Controls(key), $"\"{key}\"");

    /// <summary>Taps one of the controls that share a key, such as a cell of a grid.</summary>
    public void Tap(string key, int index) => Tap(() => Controls(key).Skip(index).Take(1), $"\"{key}\" number {index}");

    /// <summary>Taps the control of a key in the row that shows a text.</summary>
    public void Tap(string key, string inRowWith) =>
        Tap(() => Controls(key).Where(control => RowShows(control, inRowWith)), $"\"{key}\" beside \"{inRowWith}\"");

    /// <summary>Taps the control that shows a text; one that reads exactly so comes first.</summary>
    public void TapText(string text) => Tap(() => ControlsShowing(text), $"the text \"{text}\"");

    public void Tap(SceneObject target) => Tap(() => [target], target.Path);

    /// <summary>Taps a point in screen pixels at once, whatever is there and whether or not the game is ready.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses a key's control for long enough to be a hold, and keeps it down until <see cref="Release"/>.</summary>
    public void Hold(string key, int index = 0)
    {
        Press(Reach(() => Controls(key).Skip(index), $"\"{key}\""));
        Wait(HoldSeconds);
    }

    public void Press(Vector2 point)
    {
        App.Input.Queue.PointerMove(point);
        App.Input.Queue.PointerDown(point);
        Frames();
    }

    public void Release()
    {
        App.Input.Queue.PointerUp(App.Input.PointerPosition);
        Frames(2);
    }

    /// <summary>Clicks into one of the reachable input fields and types.</summary>
    public void Type(string text, int field = 0)
    {
        var fields = () => App.Scene.FindComponents<InputField>().Select(input => input.Owner).Where(IsHit).Skip(field);
        TapAt(Reach(fields, "an input field"));
        App.Input.Queue.Text(text);
        Frames(2);
    }

    /// <summary>Where to touch the first of the candidates that can be reached, once the game is ready for it.</summary>
    public Vector2 Reach(Func<IEnumerable<SceneObject>> candidates, string what)
    {
        SceneObject? found = null;
        Until(
            () => IsReady && (found = FirstReachable([.. candidates()])) is not null,
            Patience,
            $"a chance to touch {what}"
        );
        return found!.Rect().ScreenCentre;
    }

    /// <summary>Saves what is on screen as artifacts/screens/NAME.png.</summary>
    public void Picture(string name) => Do(() => Artifacts.Save($"screens/{name}.png", LayoutAlbum.Snapshot(App)));

    public virtual void Dispose()
    {
        Do(Review);
        var problems = Watchdog.Problems;
        Host.Dispose();
        if (!_hasFailed && problems.Count > 0)
            throw new PlaytestException(string.Join('\n', problems));
    }

    [MemberNotNull(nameof(Host), nameof(_album))]
    protected void Open(ApplicationOptions options)
    {
        Host = new HeadlessHost(options) { FrameLength = TimeSpan.FromSeconds(1.0 / FramesPerSecond) };
        Watchdog.Watch(App);
        _album = new LayoutAlbum(App, Watchdog) { TakesPictures = _album?.TakesPictures ?? true };
    }

    private static bool IsOnShowingCanvas(SceneObject widget) => UiCanvas.Above(widget) is { IsShowing: true };

    private static bool RowShows(SceneObject control, string text)
    {
        var row = control;
        while (row is not null && row.Get<UINode>() is not { IsRow: true })
            row = row.Parent;
        return row?.GetAllInChildren<Label>().Any(label => label.PlainText.Contains(text)) ?? false;
    }

    private IEnumerable<SceneObject> ControlsShowing(string text) =>
        App
            .Scene.FindComponents<Label>()
            .Where(label => label.IsLive && label.PlainText.Contains(text))
            .OrderBy(label => label.PlainText != text)
            .Select(label => label.Owner.GetInParents<Control>()?.Owner)
            .OfType<SceneObject>();

    private void Tap(Func<IEnumerable<SceneObject>> candidates, string what)
    {
        TapAt(Reach(candidates, what));
        Settle();
    }

    private SceneObject? FirstReachable(List<SceneObject> candidates) =>
        candidates.Find(IsHit) ?? candidates.Find(IsHitAfterScrolling);

    private bool IsHitAfterScrolling(SceneObject target)
    {
        target.Parent?.GetInParents<ScrollView>()?.Reveal(target.Rect());
        return IsHit(target);
    }

    /// <summary>Whether a tap on the middle of an object would land on it.</summary>
    public bool IsHit(SceneObject target)
    {
        var hit = App.Ui.HitTest(target.Rect().ScreenCentre);
        while (hit is not null && hit != target)
            hit = hit.Parent;
        return hit is not null;
    }

    private bool Within(double seconds, Func<bool> condition)
    {
        var deadline = App.Clock.Elapsed + TimeSpan.FromSeconds(seconds);
        while (!Host.Do(condition))
        {
            if (App.Clock.Elapsed >= deadline)
                return false;
            Frames();
        }
        return true;
    }

    private void Review()
    {
        Watchdog.CheckTexts(VisibleLabels);
        _album.Review();
    }

    private PlaytestException Failure(string message)
    {
        _hasFailed = true;
        Do(() => Artifacts.Save("last-failure.png", LayoutAlbum.Snapshot(App)));
        var state = $"Ready for a tap: {IsReady}. On screen (artifacts/last-failure.png): {string.Join(" | ", Texts)}";
        return new PlaytestException(string.Join('\n', [message, state, .. Watchdog.Problems]));
    }
}
