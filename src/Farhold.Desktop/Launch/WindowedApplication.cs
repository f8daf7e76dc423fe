using System.Reflection;
using System.Runtime.ExceptionServices;
using Farhold.Desktop.Windowing;

namespace Farhold.Desktop.Launch;

/// <summary>An application with a window, a log file and a sound device: all that the game or a scene needs to be shown.</summary>
internal sealed class WindowedApplication : IDisposable
{
    private readonly StopSignals _signals = new();
    private readonly LogFile _logFile;

    public WindowedApplication(string dataFolder, params IReadOnlyList<Assembly> content)
    {
        NativeHeap.Tune();
        App = new GameApplication(
            new ApplicationOptions
            {
                Content = content,
                DataFolder = dataFolder,
                OpenLink = LinkOpener.Open,
            }
        );
        try
        {
            _logFile = new LogFile(App.Log, dataFolder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The log cannot be written: {failure.Message}", failure);
        }
    }

    public GameApplication App { get; }

    /// <summary>
    /// Shows frames until the window is closed; macOS allows that only on the process's first thread.
    /// <paramref name="start"/> fills the scene. If it fails, the window closes and its failure is thrown.
    /// </summary>
    public void Run(WindowOptions options, Func<Task> start)
    {
        using var window = GameWindow.Open(options);
        using var sound = new SoundDevice(App);
        var loop = new FrameLoop(App, window, sound);

        Task starting;
        using (App.Enter())
            starting = start();
        loop.RunUntil(() => _signals.Received.IsCompleted || starting.IsFaulted);

        window.Hide();
        Log.Info("Closing");
        App.Dispose();
        if (starting.Exception?.InnerException is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    public void Dispose()
    {
        App.Dispose();
        _logFile.Dispose();
        _signals.Dispose();
    }
}
