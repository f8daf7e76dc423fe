/*
 * Runs LogFile against a temporary folder to check how files are rotated, bounded and kept
 * private. A LogFile takes lines from the LogBook it is given while it is open, so the tests write
 * to the book and then read the files by age, where 0 is the newest. Each test has its own folder,
 * deleted in Dispose.
 */
namespace Farhold.Engine.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("logs").FullName;
    private readonly LogBook _log = new(TimeProvider.System);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Read(int age) => File.ReadAllText(LogFile.OlderPath(_folder, age));

    /// <summary>
    /// Plays one start of the program: the file is opened, gets one line through the shared book
    /// and is closed on return.
    /// </summary>
    private void Start(string line, long maxBytes = LogFile.MaxBytes)
    {
        using var file = new LogFile(_log, _folder, maxBytes);
        _log.Write(LogSeverity.Info, line);
    }

    [Fact]
    public void The_last_few_starts_are_kept_newest_first_and_the_oldest_goes()
    {
        // This leftover must go as well, since the folder may hold no more than KeptFiles files at
        // the end.
        File.WriteAllText(Path.Combine(_folder, "farhold.previous.log"), "from an earlier version");
        // One start more than is kept, so age 0 holds the last start and the highest age holds
        // start 2.
        for (var start = 1; start <= LogFile.KeptFiles + 1; start++)
            Start($"start {start}");

        for (var age = 0; age < LogFile.KeptFiles; age++)
            Assert.Contains($"start {LogFile.KeptFiles + 1 - age}", Read(age));
        Assert.Equal(LogFile.KeptFiles, Directory.GetFiles(_folder).Length);
    }

    [Fact]
    public void A_file_past_its_limit_goes_on_in_a_new_one_and_the_folder_stays_bounded()
    {
        using (var file = new LogFile(_log, _folder, maxBytes: 1000))
            for (var line = 0; line < 1000; line++)
                _log.Write(LogSeverity.Warning, $"line {line} " + new string('x', 80));

        Assert.Contains("line 999", Read(0));
        Assert.StartsWith("Continued from the file before.", Read(0));
        Assert.EndsWith("The log goes on in a new file." + Environment.NewLine, Read(1));
        // The 200 bytes above the limit leave room for the line that crosses it and the closing
        // note.
        Assert.All(Directory.GetFiles(_folder), path => Assert.InRange(new FileInfo(path).Length, 1, 1200));
        Assert.Equal(LogFile.KeptFiles, Directory.GetFiles(_folder).Length);
    }

    [Fact]
    public void Only_the_player_may_read_the_logs_also_those_left_open_by_an_earlier_version()
    {
        if (OperatingSystem.IsWindows())
            return;
        var earlier = LogFile.OlderPath(_folder, 0);
        File.WriteAllText(earlier, "open to all");
        // Read and write for the owner, read for group and others (644).
        File.SetUnixFileMode(earlier, (UnixFileMode)0b110_100_100);

        Start("now");

        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Assert.Equal(ownerOnly, File.GetUnixFileMode(LogFile.OlderPath(_folder, 0)));
        Assert.Equal(ownerOnly, File.GetUnixFileMode(LogFile.OlderPath(_folder, 1)));
    }
}
