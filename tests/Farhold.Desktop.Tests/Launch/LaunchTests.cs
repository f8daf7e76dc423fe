/*
 * Runs the real launch code against ports, files and child processes, and checks what the user
 * gets to see when something is in the way. Failure passes arguments through the actual commands
 * and returns the one line of error they may print. The other tests call DataFolder, LocalSandbox
 * and LinkOpener directly. Each test has a temporary folder of its own, removed by Dispose, and
 * WaitFor polls for what happens in the background.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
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
        // Port 0 lets the system choose a free port, which the listener then holds for the whole
        // test.
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        var port = ((IPEndPoint)squatter.LocalEndpoint).Port.ToString();
        // The other server gets any free port, so that only the port under test can clash.
        var other = option == "--game-port" ? "--cloud-port" : "--game-port";

        Assert.Contains(port, await Failure("sandbox", "--data", _folder, option, port, other, "0"));
    }

    /// <summary>
    /// Null content means that the file is not written, while the command is still pointed at its
    /// path.
    /// </summary>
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
        // No folder can be made below a regular file, so this fails whatever rights the tests run
        // with.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        Assert.Contains("cannot be written to", await Failure("--data", Path.Combine(file, "below")));

        using (DataFolder.Claim(_folder, "game"))
            Assert.Contains("Another game", await Failure("--data", _folder));
        // Claiming again succeeds only if the first claim was released and the refused game left
        // none behind.
        DataFolder.Claim(_folder, "game").Dispose();
    }

    [Fact]
    public void A_new_data_folder_and_what_claims_it_are_its_owners_alone()
    {
        var folder = Path.Combine(_folder, "new", "data");
        using (DataFolder.Claim(folder, "game")) { }

        // The modes are read after the claim has ended, so the lock file has to outlast it.
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(folder)
        );
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite,
            File.GetUnixFileMode(Path.Combine(folder, "game.lock"))
        );
    }

    [Fact]
    public async Task The_sandbox_serves_the_pages_that_the_game_links_to()
    {
        // With Assert.Fail as the callbacks, any problem reported while loading fails the test.
        var stored = DataFolder.LoadSettings(_folder, Assert.Fail, Assert.Fail);
        await using var sandbox = await LocalSandbox.Start(new SandboxLaunch(_folder, null), stored, Assert.Fail);

        var settings = stored.WithCloud(sandbox.CloudUrl);

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // The links are found by reflection, so a new GameSettings property ending in Url is
        // tested without a change here. It must be a string, or the cast fails.
        var pages = typeof(GameSettings).GetProperties().Where(property => property.Name.EndsWith("Url"));
        foreach (var link in pages.Select(page => (string)page.GetValue(settings)!).Append(settings.Sdk.StorePage()))
        {
            Assert.StartsWith(sandbox.CloudUrl.AbsoluteUri, link);
            Assert.Contains("Farhold", await http.GetStringAsync(link, TestContext.Current.CancellationToken));
        }
        // WithCloud moves the stored link to the sandbox, as the loop has shown, but leaves one
        // that was set to another site.
        var elsewhere = stored with { CommunityUrl = "https://chat.example/farhold" };
        Assert.Equal(elsewhere.CommunityUrl, elsewhere.WithCloud(sandbox.CloudUrl).CommunityUrl);
    }

    [Fact]
    public void A_link_is_one_argument_and_meets_no_shell()
    {
        // AbsoluteUri escapes the space as %20 but leaves ;$( and ) as they are, so it is the
        // argument list that must keep them from being interpreted.
        var opener = LinkOpener.DesktopOpener("xdg-open", new Uri("https://farhold.example/a b;$(reboot)").AbsoluteUri);

        Assert.False(opener.UseShellExecute);
        Assert.Equal(["https://farhold.example/a%20b;$(reboot)"], opener.ArgumentList);
    }

    [Fact]
    public async Task A_private_link_reaches_the_opener_as_a_page_that_only_its_owner_can_read()
    {
        var link = new Uri("http://127.0.0.1:7780/privacyweb/index.html?token=abc.1.2.sig&appId=farhold");
        var failures = new List<string>();
        var arguments = Path.Combine(_folder, "arguments");

        // A stand-in opener that notes what it was handed, as any user could see it.
        var opener = Path.Combine(_folder, "opener");
        File.WriteAllText(opener, $"#!/bin/sh\necho \"$@\" > '{arguments}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        LinkOpener.Open(link, isPrivate: true, failures.Add, opener, TimeSpan.FromSeconds(2));
        // The shell creates the file before echo writes to it, so existence alone is not enough.
        await WaitFor(() => File.Exists(arguments) && File.ReadAllText(arguments).Length > 0);

        var handed = new Uri(File.ReadAllText(arguments).Trim());
        Assert.DoesNotContain("abc", handed.AbsoluteUri);
        Assert.Contains(JsonSerializer.Serialize(link.AbsoluteUri), File.ReadAllText(handed.LocalPath));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(handed.LocalPath));
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(Path.GetDirectoryName(handed.LocalPath)!)
        );
        // The page is removed in the background, so all checks of it have to come before this
        // wait.
        await WaitFor(() => !File.Exists(handed.LocalPath));
        Assert.Empty(failures);
    }

    /// <summary>
    /// The first program cannot be started at all; false starts but exits with an error.
    /// </summary>
    [Theory]
    [InlineData("farhold-no-such-opener", "no program that opens links")]
    [InlineData("false", "found nothing to open it with")]
    public async Task A_link_that_nothing_opens_is_reported(string program, string reason)
    {
        var failures = new List<string>();

        LinkOpener.Open(
            new Uri("https://farhold.example/info"),
            isPrivate: false,
            failures.Add,
            program,
            TimeSpan.Zero
        );
        await WaitFor(() => failures.Count > 0);

        Assert.Contains(reason, Assert.Single(failures));
    }

    private static async Task WaitFor(Func<bool> condition)
    {
        // 200 tries with 50 ms between them make the 10 s of the message.
        for (var tries = 0; !condition(); tries++)
        {
            Assert.True(tries < 200, "Waited 10 s.");
            await Task.Delay(TimeSpan.FromMilliseconds(50), TimeProvider.System, TestContext.Current.CancellationToken);
        }
    }

    /// <summary>
    /// Requires the exit code Failed and exactly one line of error, so callers only check its
    /// wording. Normal output is dropped.
    /// </summary>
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
