/*
 * Checks how CommandLine turns arguments into options, exit codes and messages, without starting
 * anything real. Run splits a string at its spaces and hands CommandLine the same Remember method
 * for all three commands, so _ran holds the options that a command would have received, or null
 * when none was started.
 */
using Farhold.Desktop.Launch;
using Farhold.Desktop.Windowing;
using Farhold.DevTools.Hosting;

namespace Farhold.Desktop.Tests.Launch;

public sealed class CommandLineTests
{
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();
    private object? _ran;

    [Fact]
    public async Task Options_reach_their_command()
    {
        Assert.Equal(0, await Run(""));
        Assert.Equal(new PlayOptions(DataFolder.Default, new WindowOptions()), _ran);

        await Run("--data here --renderer cpu --size 600x800 --wipe --cloud https://cloud.example");
        var window = new WindowOptions(RendererKind.Cpu, new SKSizeI(600, 800));
        Assert.Equal(new PlayOptions("here", window) { Wipe = true, Cloud = new("https://cloud.example") }, _ran);

        // The game port is not given, so 7777 is the default, while a cloud port of 0 has to pass
        // as a value and not as missing.
        await Run("sandbox --data there --cloud-port 0 --config remote.json");
        Assert.Equal(new SandboxLaunch("there", "remote.json", GamePort: 7777, CloudPort: 0), _ran);

        // The scene is found whatever the case of its name here, and the port falls back to 8080.
        await Run("scene UDP --data here --renderer cpu --size 600x800");
        Assert.Equal(new SceneLaunch(DevScenes.Find("udp")!, "here", window, Port: 8080), _ran);
    }

    /// <summary>
    /// Asking for no scene counts as a request for the list and succeeds; an unknown name prints
    /// the same list but reports misuse.
    /// </summary>
    [Theory]
    [InlineData("scene", 0)]
    [InlineData("scene tavern", CommandLine.Misused)]
    public async Task Without_a_known_name_the_scenes_are_listed(string args, int exitCode)
    {
        Assert.Equal(exitCode, await Run(args));

        Assert.Null(_ran);
        Assert.All(DevScenes.All, scene => Assert.Contains(scene.Name, _output.ToString()));
    }

    [Fact]
    public async Task Help_lists_every_option_and_starts_nothing()
    {
        Assert.Equal(0, await Run("--help"));

        Assert.Null(_ran);
        foreach (var word in "--data --renderer --size --wipe --cloud --config sandbox".Split(' '))
            Assert.Contains(word, _output.ToString());
    }

    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--renderer vulkan", "gl or cpu")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 10x10", "180x320")]
    [InlineData("--size", "--size")]
    [InlineData("--cloud file:///etc/passwd", "http or https")]
    [InlineData("--cloud http://127.0.0.1:1 --config a.json", "--config")]
    [InlineData("sandbox --game-port 70000", "65535")]
    public async Task A_bad_option_gives_one_line_and_starts_nothing(string args, string hint)
    {
        Assert.Equal(CommandLine.Misused, await Run(args));

        Assert.Null(_ran);
        // Trimming removes the final line break, which would otherwise count as a second, empty
        // line.
        Assert.Contains(hint, Assert.Single(_error.ToString().Trim().Split('\n')));
    }

    /// <summary>
    /// An argument cannot contain a space here, and an empty string gives no arguments at all.
    /// </summary>
    private Task<int> Run(string args) =>
        new CommandLine(Remember, Remember, Remember).Run(
            args.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            _output,
            _error
        );

    private Task Remember(object options) => Task.FromResult(_ran = options);
}
