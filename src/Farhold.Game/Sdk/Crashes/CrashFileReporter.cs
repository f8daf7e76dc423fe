namespace Farhold.Game.Sdk.Crashes;

/// <summary>Stands in for the crash-report service: writes reports into the data folder and uploads nothing.</summary>
public sealed class CrashFileReporter : Component, ICrashReporter
{
    public const string TemplatePath = "CrashReporter";
    public const string FolderName = "crashes";

    private GameApplication? _app;
    private int _reports;

    /// <summary>Some failures are reported once a frame for as long as they last.</summary>
    public bool LogOnlyFirstCrash { get; init; }

    public void LogCrash(string logString, string stackTrace, string metadata)
    {
        var number = Interlocked.Increment(ref _reports);
        if (_app is not { } app || (LogOnlyFirstCrash && number > 1))
            return;

        try
        {
            var now = app.Time.GetUtcNow();
            // Reports may tell of the player's doings, so other users of the machine may not read them.
            var folder = Path.Combine(app.DataFolder, FolderName);
            OwnerOnly.CreateFolder(folder);
            using var file = new StreamWriter(
                Path.Combine(folder, $"crash-{now:yyyyMMdd-HHmmss}-{number}.txt"),
                OwnerOnly.AppendFile
            );
            file.Write(
                $"Farhold {VelmoSettings.ClientVersion}, {now:u}\n\n{logString}\n\n{stackTrace}\n\n{metadata}\n"
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            app.Log.Write(LogSeverity.Warning, $"A crash report could not be written: {failure.Message}");
        }
    }

    // Reports may come from a thread that has no current application.
    protected override void OnWake() => _app = App;

    [Template(TemplatePath)]
    private static SceneObject Template() => new SceneObject().With(new CrashFileReporter { LogOnlyFirstCrash = true });
}
