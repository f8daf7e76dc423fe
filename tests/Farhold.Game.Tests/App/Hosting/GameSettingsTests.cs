namespace Farhold.Game.Tests.App.Hosting;

public sealed class GameSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    private string SettingsFile => Path.Combine(_folder, GameSettings.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheFirstStartsGeneratedSecretsAreKeptForTheirOwnerAlone()
    {
        Assert.Equal(GameSettings.Load(_folder), GameSettings.Load(_folder));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsFile));
    }

    [Fact]
    public void ABrokenFileIsReportedAndLeftAsItIs()
    {
        File.WriteAllText(SettingsFile, "{ oops");

        Assert.Throws<InvalidDataException>(() => GameSettings.Load(_folder));
        Assert.Equal("{ oops", File.ReadAllText(SettingsFile));
    }
}
