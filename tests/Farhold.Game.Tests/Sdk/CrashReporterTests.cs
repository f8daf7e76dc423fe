/*
 * Sends the same crash from many threads through a compound of the file and the analytics
 * reporter, then expects one file, one message and, outside Windows, access for the owner alone.
 */
using Farhold.Game.Sdk.Crashes;
using Farhold.Game.Tests.App;

namespace Farhold.Game.Tests.Sdk;

public sealed class CrashReporterTests
{
    [Fact]
    public void ManyReportsFromManyThreadsMakeOneFileAndOneMessage()
    {
        using var core = new CoreServices();
        var messages = CoreServices.Record<CrashSentAnalyticsMessage>();
        var file = core.Host.App.Resources.Instantiate(CrashFileReporter.TemplatePath).Require<CrashFileReporter>();
        var reporter = new CompoundCrashReporter([file, new AnalyticsCrashReporter(Services.Messenger)]);

        // The calls overlap, so the reporters must settle between threads which one counts.
        // Identical texts make the result the same whichever call wins.
        Parallel.For(0, 50, _ => reporter.LogCrash("It broke", "at Somewhere", ""));

        var report = Assert.Single(
            Directory.GetFiles(Path.Combine(core.Host.App.DataFolder, CrashFileReporter.FolderName))
        );
        Assert.Contains("It broke\n\nat Somewhere", File.ReadAllText(report));
        Assert.Equal("It broke", Assert.Single(messages).LogString);
        // Reading Unix file modes throws on Windows. The folder also needs the execute bit,
        // without which its owner could not enter it.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(report));
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                File.GetUnixFileMode(Path.GetDirectoryName(report)!)
            );
        }
    }
}
