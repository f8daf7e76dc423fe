namespace Farhold.Engine;

/// <summary>Copies a log to a file in the data folder, keeping the run before beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "farhold.log";
    private const string PreviousFileName = "farhold.previous.log";

    private readonly LogBook _log;
    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    public LogFile(LogBook log, string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
        _writer = new StreamWriter(path) { AutoFlush = true };
        _log = log;
        log.Written += Append;
    }

    public void Dispose()
    {
        _log.Written -= Append;
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private void Append(LogEntry entry)
    {
        lock (_gate)
        {
            try
            {
                _writer?.WriteLine($"{entry.Time:yyyy-MM-dd HH:mm:ss.fff} {entry.Severity, -9} {entry.Message}");
                if (entry.Exception is not null)
                    _writer?.WriteLine(entry.Exception);
            }
            catch (IOException)
            {
                // A full disk must not take the game down, and there is nowhere left to say so.
                _writer = null;
            }
        }
    }
}
