using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using Farhold.Engine.Input;
using Farhold.Engine.Resources;
using Farhold.Engine.Ui;

namespace Farhold.Engine;

/// <summary>One running game: owns everything process-wide and advances it a frame at a time.</summary>
public sealed class GameApplication : IDisposable
{
    private static readonly AsyncLocal<GameApplication?> Ambient = new();

    private readonly Action?[] _systems = new Action?[Enum.GetValues<FramePhase>().Length];
    private readonly List<(int Order, Action<SKCanvas> Draw)> _drawPasses = [];
    private readonly MainThreadContext _mainThread;
    private readonly Lazy<string> _dataFolder;
    private readonly bool _ownsDataFolder;
    private bool _inFrame;
    private bool _disposed;

    /// <summary>Creates an application and makes it the caller's <see cref="Current"/>.</summary>
    public GameApplication(ApplicationOptions? options = null)
    {
        options ??= new ApplicationOptions();
        Ambient.Value = this;
        Time = options.Time;
        Clock = new FrameClock(Time);
        Log = new LogBook(Time);
        _mainThread = new MainThreadContext(Log);
        Waits = new FrameWaits(Clock);
        Background = options.SingleThreaded ? new MainThreadScheduler(_mainThread) : TaskScheduler.Default;
        Random = new RandomSource(options.RandomSeed);
        Screen = new ScreenInfo(options.ScreenWidth, options.ScreenHeight);
        Resources = new ResourceLibrary(options.Content);
        Links = new LinkService(options.OpenLink, Log, Post);
        _ownsDataFolder = options.DataFolder is null;
        _dataFolder = new(() =>
            (
                options.DataFolder is { } folder
                    ? OwnerOnlyFolder(folder)
                    : Directory.CreateTempSubdirectory("farhold-")
            ).FullName
        );
        // Games that share a process share one font in memory, and keep nothing in their data folders.
        CacheFolder = _ownsDataFolder || SharesProcess ? null : Path.Combine(DataFolder, "cache");
        Orchestra.Configure(CacheFolder, message => Log.Write(LogSeverity.Warning, message));
        Settings = new StoredSettings(_ownsDataFolder ? null : Path.Combine(DataFolder, StoredSettings.FileName), Log);
        Scene = new Scene(this);
        Ui = new UiSystem(this);
        Input = new InputSystem(this);
    }

    /// <summary>Raised with true when the game is put aside, and with false when it comes back.</summary>
    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    /// <summary>Set by the test projects, which run many games side by side: caches of the process must serve them all.</summary>
    public static bool SharesProcess { get; } = AppContext.TryGetSwitch("Farhold.SharesProcess", out var isOn) && isOn;

    public static GameApplication Current =>
        Ambient.Value ?? throw new InvalidOperationException("No game application is running on this call path.");

    public static GameApplication? CurrentOrNull => Ambient.Value;

    public Scene Scene { get; }
    public UiSystem Ui { get; }
    public InputSystem Input { get; }
    public AudioSystem Audio => field ??= new AudioSystem(this);
    public TypeSlots Slots { get; } = new();
    public TimeProvider Time { get; }
    public FrameClock Clock { get; }
    public FrameWaits Waits { get; }
    public LogBook Log { get; }
    public StoredSettings Settings { get; }
    public RandomSource Random { get; }
    public ResourceLibrary Resources { get; }
    public ScreenInfo Screen { get; }
    public LinkService Links { get; }
    public TaskScheduler Background { get; }

    /// <summary>Where what is slow to make is kept between runs; none for games that share a process.</summary>
    internal string? CacheFolder { get; set; }

    /// <summary>Whether background work runs inside the frames, as it does in tests.</summary>
    public bool IsSingleThreaded => Background is MainThreadScheduler;

    public string DataFolder => _dataFolder.Value;
    public bool IsPaused { get; private set; }

    /// <summary>False once the game has quit.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Whether the game has asked its host to close.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Makes this the current application, and its frame loop the place where awaits resume.</summary>
    public Scope Enter() => new(this);

    /// <summary>Makes this the caller's <see cref="Current"/> from here on, without changing where awaits resume.</summary>
    public void MakeCurrent() => Ambient.Value = this;

    /// <summary>Whether work waits for the next frame.</summary>
    public bool HasPostedWork => _mainThread.HasPosted;

    /// <summary>
    /// Has <paramref name="wake"/> called, on the posting thread, whenever work is posted for the next frame, so that
    /// a host that rests between frames can get on with it.
    /// </summary>
    public void WakeOnPost(Action wake) => _mainThread.Posted = wake;

    /// <summary>Runs <paramref name="action"/> in the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _mainThread.Post(action);

    public Task<T> RunInBackground<T>(Func<T> work, CancellationToken token = default) =>
        Task.Factory.StartNew(work, token, TaskCreationOptions.HideScheduler, Background);

    public Task RunInBackground(Action work, CancellationToken token = default) =>
        Task.Factory.StartNew(work, token, TaskCreationOptions.HideScheduler, Background);

    public void AddSystem(FramePhase phase, Action run) => _systems[(int)phase] += run;

    public void RemoveSystem(FramePhase phase, Action run) => _systems[(int)phase] -= run;

    /// <summary>Adds a layer of the picture; lower orders are drawn first.</summary>
    public void AddDrawPass(int order, Action<SKCanvas> draw) =>
        _drawPasses.Insert(_drawPasses.FindLastIndex(pass => pass.Order <= order) + 1, (order, draw));

    /// <summary>Advances the game by the time that has passed since the last frame. Draws nothing.</summary>
    public void RunFrame()
    {
        if (_inFrame)
            throw new InvalidOperationException("A frame cannot be run from inside a frame.");
        if (!IsRunning)
            return;

        using var scope = Enter();
        _inFrame = true;
        try
        {
            Clock.Advance();
            RunSystems(FramePhase.Input);
            Scene.Update();
            Scene.StartNewcomers();
            Waits.ResumeDue();
            Scene.StartNewcomers();
            _mainThread.RunPosted();
            Scene.RunRoutines();
            RunSystems(FramePhase.Animation);
            Scene.LateUpdate();
            Scene.RemoveDestroyed();
            RunSystems(FramePhase.Layout);
            Waits.ResumeEndOfFrame();
            Scene.RemoveDestroyed();
            RunSystems(FramePhase.End);
            Settings.SaveIfDue(Clock.RealTime);
        }
        finally
        {
            _inFrame = false;
        }
    }

    /// <summary>Draws the picture into the top left <see cref="Screen"/>-sized part of the canvas.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var scope = Enter();
        SpriteCache.BeginPicture(this);
        DrawReplay.BeginPicture(this, canvas);
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < _drawPasses.Count; i++)
        {
            var beforePass = canvas.Save();
            try
            {
                _drawPasses[i].Draw(canvas);
            }
            catch (Exception exception)
            {
                Log.Uncaught(exception);
            }
            canvas.RestoreToCount(beforePass);
        }
        canvas.RestoreToCount(saved);
        DrawReplay.EndPicture(this);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || !IsRunning)
            return;

        using var scope = Enter();
        IsPaused = paused;
        Scene.BroadcastPause(paused);
        Log.Guard(() => PauseChanged?.Invoke(paused));
        Settings.Save();
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Sends the pause notice and then the quit notice, so that whatever is pending gets flushed.</summary>
    public void Quit()
    {
        if (!IsRunning)
            return;

        using var scope = Enter();
        SetPaused(true);
        IsRunning = false;
        Scene.BroadcastQuit();
        Log.Guard(() => Quitting?.Invoke());
        Settings.Save();
    }

    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        using (Enter())
        {
            Quit();
            Scene.DestroyAll();
            Slots.DisposeAll(Log);
            Settings.Save();
        }
        if (_ownsDataFolder && _dataFolder.IsValueCreated && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        if (Ambient.Value == this)
            Ambient.Value = null;
    }

    private void RunSystems(FramePhase phase)
    {
        Scene.StartNewcomers();
        foreach (var system in Delegate.EnumerateInvocationList(_systems[(int)phase]))
            Log.Guard(system);
    }

    // The data folder holds the player's secrets, so a new one is for its owner alone.
    private static DirectoryInfo OwnerOnlyFolder(string folder)
    {
        OwnerOnly.CreateFolder(folder);
        return new DirectoryInfo(folder);
    }

    /// <summary>The time during which an application is entered.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly GameApplication? _outerApplication;
        private readonly SynchronizationContext? _outerContext;

        internal Scope(GameApplication application)
        {
            _outerApplication = Ambient.Value;
            _outerContext = SynchronizationContext.Current;
            Ambient.Value = application;
            SynchronizationContext.SetSynchronizationContext(application._mainThread);
        }

        public void Dispose()
        {
            Ambient.Value = _outerApplication;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }
}
