using System.Net;
using System.Net.Sockets;
using Farhold.Desktop.Launch;
using Farhold.Game.App.Hosting;

namespace Farhold.Desktop.Tests.Launch;

public sealed class LaunchTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("farhold-launch-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--game-port")]
    [InlineData("--cloud-port")]
    public async Task A_taken_port_is_named_in_one_line(string option)
    {
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        var port = ((IPEndPoint)squatter.LocalEndpoint).Port.ToString();
        var other = option == "--game-port" ? "--cloud-port" : "--game-port";

        Assert.Contains(port, await Failure("sandbox", "--data", _folder, option, port, other, "0"));
    }

    [Theory]
    [InlineData("remote.json", "{ not json")]
    [InlineData("remote.json", null)]
    public async Task A_malformed_or_missing_file_is_named_in_one_line(string name, string? content)
    {
        if (content is not null)
            File.WriteAllText(Path.Combine(_folder, name), content);

        Assert.Contains(
            name,
            await Failure("sandbox", "--data", _folder, "--config", Path.Combine(_folder, "remote.json"))
        );
    }

    [Fact]
    public async Task A_data_folder_that_is_unwritable_or_in_use_stops_the_game_before_its_window()
    {
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        Assert.Contains("cannot be written to", await Failure("--data", Path.Combine(file, "below")));

        using (DataFolder.Claim(_folder, "game"))
            Assert.Contains("Another game", await Failure("--data", _folder));
        DataFolder.Claim(_folder, "game").Dispose();
    }

    [Fact]
    public async Task The_sandbox_serves_the_pages_that_the_game_links_to()
    {
        var stored = DataFolder.LoadSettings(_folder, Assert.Fail, Assert.Fail);
        await using var sandbox = await LocalSandbox.Start(new SandboxLaunch(_folder, null), stored, Assert.Fail);

        var settings = stored.WithCloud(sandbox.CloudUrl);

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var pages = typeof(GameSettings).GetProperties().Where(property => property.Name.EndsWith("Url"));
        foreach (var link in pages.Select(page => (string)page.GetValue(settings)!).Append(settings.Sdk.StorePage()))
        {
            Assert.StartsWith(sandbox.CloudUrl.AbsoluteUri, link);
            Assert.Contains("Farhold", await http.GetStringAsync(link, TestContext.Current.CancellationToken));
        }
        var elsewhere = stored with { CommunityUrl = "https://chat.example/farhold" };
        Assert.Equal(elsewhere.CommunityUrl, elsewhere.WithCloud(sandbox.CloudUrl).CommunityUrl);
    }

    [Fact]
    public void A_link_is_one_argument_and_meets_no_shell()
    {
        var opener = LinkOpener.DesktopOpener(new Uri("https://farhold.example/a b;$(reboot)"));

        Assert.False(opener.UseShellExecute);
        Assert.Equal(["https://farhold.example/a%20b;$(reboot)"], opener.ArgumentList);
    }

    private static async Task<string> Failure(params string[] args)
    {
        var error = new StringWriter();
        var exitCode = await new CommandLine(PlayCommand.Run, SandboxCommand.Run, SceneCommand.Run).Run(
            args,
            TextWriter.Null,
            error
        );
        Assert.Equal(CommandLine.Failed, exitCode);
        return Assert.Single(error.ToString().Trim().Split('\n'));
    }
}
