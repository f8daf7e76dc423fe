using System.Text;

namespace Farhold.Engine;

/// <summary>
/// Copies a log to a file in the data folder that only the player may read. The logs of the last few starts are kept
/// beside it, numbered from the newest, and a file that grows past its limit is closed and continued in a new one, so
/// that the folder never holds more than <see cref="KeptFiles"/> files of at most <see cref="MaxBytes"/> each.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "farhold.log";

    /// <summary>The current file and the older ones together.</summary>
    public const int KeptFiles = 5;

    public const long MaxBytes = 4 * 1024 * 1024;

    // Where earlier versions kept the one log before.
    private const string FormerPreviousFileName = "farhold.previous.log";

    private readonly LogBook _log;
    private readonly string _folder;
    private readonly long _maxBytes;
    private readonly Lock _gate = new();
    private StreamWriter? _writer;
    private long _written;

    public LogFile(LogBook log, string folder)
        : this(log, folder, MaxBytes) { }

    internal LogFile(LogBook log, string folder, long maxBytes)
    {
        (_log, _folder, _maxBytes) = (log, folder, maxBytes);
        OwnerOnly.CreateFolder(folder);
        var former = Path.Combine(folder, FormerPreviousFileName);
        if (File.Exists(former) && !File.Exists(OlderPath(folder, 1)))
            File.Move(former, OlderPath(folder, 1));
        Open();
        log.Written += Append;
    }

    /// <summary>The file that holds the log from <paramref name="age"/> files back; 0 is the current one.</summary>
    public static string OlderPath(string folder, int age) =>
        Path.Combine(folder, age == 0 ? FileName : $"farhold.{age}.log");

    public void Dispose()
    {
        _log.Written -= Append;
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private void Open()
    {
        ShiftOlderFiles();
        var stream = new FileStream(Path.Combine(_folder, FileName), OwnerOnly.NewFile);
        _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        _written = 0;
    }

    private void ShiftOlderFiles()
    {
        File.Delete(OlderPath(_folder, KeptFiles - 1));
        for (var age = KeptFiles - 2; age >= 0; age--)
        {
            var path = OlderPath(_folder, age);
            if (!File.Exists(path))
                continue;
            // Logs that earlier versions left open to everyone are closed to all but the player as they move.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            File.Move(path, OlderPath(_folder, age + 1));
        }
    }

    private void Append(LogEntry entry)
    {
        lock (_gate)
        {
            try
            {
                Write($"{entry.Time:yyyy-MM-dd HH:mm:ss.fff} {entry.Severity, -9} {entry.Message}");
                if (entry.Exception is not null)
                    Write(entry.Exception.ToString());
                if (_writer is not null && _written >= _maxBytes)
                {
                    _writer.WriteLine("The log goes on in a new file.");
                    _writer.Dispose();
                    Open();
                    Write("Continued from the file before.");
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk must not take the game down, and there is nowhere left to say so.
                _writer?.Dispose();
                _writer = null;
            }
        }
    }

    private void Write(string line)
    {
        if (_writer is null)
            return;
        _writer.WriteLine(line);
        _written += Encoding.UTF8.GetByteCount(line) + 1;
    }
}
