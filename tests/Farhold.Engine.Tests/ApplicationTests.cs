/*
 * Checks what the application offers the rest of a game: its clock and main thread, links, stored
 * settings and the writing of files. Time is simulated, as the host's frames move both the clock
 * and _host.Time, so waits of seconds pass without real waiting. The tests of files work in the
 * data folder of the host, and the one about a restart gives two hosts the same folder.
 */
using Farhold.Engine.Hosting;
using Farhold.Foundation;

namespace Farhold.Engine.Tests;

public sealed class ApplicationTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Delays_and_background_work_come_back_on_the_main_thread()
    {
        var thread = Environment.CurrentManagedThreadId;
        _host.Complete(async () =>
        {
            await Frames.Delay(500);
            await Task.Delay(TimeSpan.FromSeconds(1), _host.Time);
            // Under this host the background work runs on the test's own thread too.
            Assert.Equal(thread, await _host.App.RunInBackground(() => Environment.CurrentManagedThreadId));
            Assert.Equal(thread, Environment.CurrentManagedThreadId);
        });
        // Half a second and one second follow each other; the margin is for the frames in which
        // they are noticed.
        Assert.InRange(_host.App.Clock.RealTime, 1.5, 1.6);
    }

    [Fact]
    public void A_cancelled_delay_fails_as_a_cancelled_task()
    {
        // The source runs on the host's time, so it cancels after one simulated second, long
        // before the 60 are over.
        using var source = new CancellationTokenSource(TimeSpan.FromSeconds(1), _host.Time);
        Assert.Throws<TaskCanceledException>(() => _host.Complete(() => Frames.Seconds(60, source.Token)));
    }

    [Fact]
    public void A_long_frame_is_capped_in_game_time_only()
    {
        _host.RunFrame(TimeSpan.FromMinutes(1));
        // Game time moves on by the longest frame allowed, real time by the full minute.
        Assert.Equal((FrameClock.LongestFrame, 60f), (_host.App.Clock.Time, _host.App.Clock.RealTime));
    }

    [Fact]
    public void Two_applications_side_by_side_each_see_themselves()
    {
        using var other = new HeadlessHost();
        GameApplication? seen = null;
        // Posted work waits for a frame of its own application, so frames of the other host must
        // not run it.
        _host.App.Post(() => seen = GameApplication.Current);
        other.RunFrames();
        Assert.Null(seen);
        _host.RunFrames();
        Assert.Same(_host.App, seen);
    }

    /// <summary>
    /// The scheme decides, in upper or lower case. Other schemes, plain paths and null never reach
    /// the opener.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("MAILTO:help@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_links_open(string? link, bool opens)
    {
        var opened = false;
        new LinkService((_, _, _) => opened = true, _host.App.Log).Open(link);
        Assert.Equal(opens, opened);
    }

    [Theory]
    [InlineData(false, "https://example.org/info?item=7")]
    [InlineData(true, "https://example.org/info")]
    public void A_link_that_would_not_open_is_logged_and_told_without_its_secret(bool isPrivate, string shown)
    {
        var told = new List<(string Address, string Reason)>();
        var lines = new List<string>();
        _host.App.Log.Written += entry => lines.Add(entry.Message);
        // The opener reports its failure through the callback that it is given.
        var links = new LinkService((_, _, failed) => failed("no opener"), _host.App.Log);
        links.Failed += (address, reason) => told.Add((address, reason));

        // Both calls return true although nothing opens: the result says that the link was
        // accepted, and the failure arrives through Failed.
        Assert.True(
            isPrivate
                ? links.OpenPrivately("https://example.org/info?item=7")
                : links.Open("https://example.org/info?item=7")
        );

        Assert.Equal([(shown, "no opener")], told);
        var line = Assert.Single(lines);
        Assert.Contains(shown, line);
        // Only a private link loses its query, in the event as well as in the log.
        Assert.Equal(!isPrivate, line.Contains("item=7"));
    }

    [Fact]
    public void Settings_are_saved_without_being_asked_and_survive_a_restart()
    {
        var options = new ApplicationOptions { DataFolder = _host.App.DataFolder };
        using var first = new HeadlessHost(options);
        first.App.Settings.SetInt("level", int.MaxValue);
        first.App.Settings.SetFloat("volume", 0.3f);
        first.App.Settings.SetString("name", "Ælf \"the\" bold");
        // Nobody calls Save; running on for three seconds must be enough for the values to reach
        // the file, as the first host is still open when the second reads it.
        first.RunFor(3);

        using var second = new HeadlessHost(options);
        var read = second.App.Settings;
        Assert.Equal(
            (int.MaxValue, 0.3f, "Ælf \"the\" bold"),
            (read.GetInt("level"), read.GetFloat("volume"), read.GetString("name"))
        );
        // A value of another type counts as missing and gives the default.
        Assert.Equal(7, read.GetInt("name", 7));
    }

    /// <summary>
    /// Content that breaks off, JSON that is not an object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{\"a\": 1, \"b")]
    [InlineData("[1]")]
    [InlineData("")]
    public void An_unreadable_settings_file_is_set_aside(string content)
    {
        var path = Path.Combine(_host.App.DataFolder, StoredSettings.FileName);
        File.WriteAllText(path, content);
        var settings = new StoredSettings(path, _host.App.Log);
        Assert.Empty(settings.Keys);

        settings.SetInt("a", 2);
        settings.Save();
        // Saving replaces the settings file, so its old content must by then lie beside it,
        // unchanged.
        Assert.Equal(content, File.ReadAllText(path + ".unreadable"));
    }

    [Fact]
    public void A_write_that_breaks_off_leaves_the_old_file()
    {
        var path = Path.Combine(_host.App.DataFolder, "file");
        File.WriteAllText(path, "old");
        // The exception reaches the caller, and the old content stays because the new one was
        // never finished.
        Assert.Throws<IOException>(() => KeptFile.Write(path, _ => throw new IOException()));
        Assert.Equal("old", File.ReadAllText(path));
    }
}
