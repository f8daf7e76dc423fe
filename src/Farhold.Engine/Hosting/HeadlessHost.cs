using System.Reflection;

namespace Farhold.Engine.Hosting;

/// <summary>Runs an application without a window, on one thread and on virtual time. Frames are drawn only on request.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private SKSurface? _surface;

    public HeadlessHost(params Assembly[] content)
        : this(new ApplicationOptions { Content = content }) { }

    /// <summary>The options' time is used if it is a <see cref="VirtualTime"/>, and replaced otherwise.</summary>
    public HeadlessHost(ApplicationOptions options)
    {
        Time = options.Time as VirtualTime ?? new VirtualTime();
        App = new GameApplication(
            options with
            {
                Time = Time,
                SingleThreaded = true,
                RandomSeed = options.RandomSeed ?? 1,
            }
        );
        App.Log.Written += entry =>
        {
            lock (_log)
                _log.Add(entry);
        };
    }

    public GameApplication App { get; }
    public Scene Scene => App.Scene;
    public VirtualTime Time { get; }
    public TimeSpan FrameLength { get; set; } = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>Everything that has been logged.</summary>
    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    public IEnumerable<LogEntry> Errors => Log.Where(entry => entry.Severity >= LogSeverity.Error);

    /// <summary>Runs code as the game's main thread would, so that its awaits resume in later frames.</summary>
    public void Do(Action action)
    {
        using var scope = App.Enter();
        action();
    }

    public T Do<T>(Func<T> function)
    {
        using var scope = App.Enter();
        return function();
    }

    /// <summary>Puts a dormant tree into the scene.</summary>
    public SceneObject Add(SceneObject tree, SceneObject? parent = null) => Do(() => Scene.Add(tree, parent));

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RunFrame(FrameLength);
    }

    /// <summary>Lets any length of time pass as a single frame.</summary>
    public void RunFrame(TimeSpan length)
    {
        using var scope = App.Enter();
        Time.Advance(length);
        App.RunFrame();
    }

    public void RunFor(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameLength.TotalSeconds));

    /// <summary>Runs frames until the condition holds; throws if it does not within that much virtual time.</summary>
    public void RunUntil(Func<bool> condition, double seconds = 30)
    {
        var deadline = App.Clock.Elapsed + TimeSpan.FromSeconds(seconds);
        while (!Do(condition))
        {
            if (App.Clock.Elapsed >= deadline)
                throw new TimeoutException($"Still waiting after {seconds} s. Last error: {Errors.LastOrDefault()}");
            RunFrames();
        }
    }

    /// <summary>Starts asynchronous work on the main thread and runs frames until it has ended.</summary>
    public void Complete(Func<Task> work, double seconds = 30)
    {
        var task = Do(work);
        RunUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    public T Complete<T>(Func<Task<T>> work, double seconds = 30)
    {
        var task = Do(work);
        RunUntil(() => task.IsCompleted, seconds);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Draws into a surface that is kept, as a window would.</summary>
    public SKSurface Draw()
    {
        var size = new SKImageInfo(App.Screen.Width, App.Screen.Height);
        if (_surface?.Canvas.DeviceClipBounds != size.Rect)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(size);
        }
        App.Draw(_surface!.Canvas);
        return _surface;
    }

    /// <summary>The colour now shown at a screen point, from the bottom left.</summary>
    public SKColor PixelAt(float x, float y)
    {
        using var pixels = Draw().PeekPixels();
        return pixels.GetPixelColor((int)x, App.Screen.Height - 1 - (int)y);
    }

    public void SavePicture(string path)
    {
        using var picture = App.Capture();
        picture.SavePng(path);
    }

    public void Dispose()
    {
        App.Dispose();
        _surface?.Dispose();
    }
}
