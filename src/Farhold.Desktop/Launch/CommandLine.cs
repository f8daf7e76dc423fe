/*
 * Builds a command tree whose root plays the game and whose subcommands run a sandbox or open a
 * scene, each handing its parsed values to one of the three delegates from the constructor. Run
 * parses first and stops at a usage error, so the actions see only values that passed their
 * parsers. A LaunchException thrown by an action becomes one line on the error writer and an exit
 * code, while other exceptions pass through to the caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Net;
using Farhold.Desktop.Windowing;
using Farhold.DevTools.Hosting;

namespace Farhold.Desktop.Launch;

/// <summary>Reads the arguments, runs the command they name, and turns each failure into one line and an exit code.</summary>
internal sealed class CommandLine(
    Func<PlayOptions, Task> play,
    Func<SandboxLaunch, Task> serve,
    Func<SceneLaunch, Task> show
)
{
    public const int Failed = 1;
    public const int Misused = 2;
    /// <summary>
    /// Only the sandbox command uses these two defaults. The sandbox that a game starts for itself
    /// keeps SandboxLaunch's default of 0 and gets free ports, so the two do not compete for one.
    /// </summary>
    private const int DefaultGamePort = 7777;
    private const int DefaultCloudPort = 7780;

    /// <summary>
    /// Being recursive, it is added to the root alone and still accepted after a subcommand. The
    /// default factory is what lets the actions ask for it with GetRequiredValue.
    /// </summary>
    private readonly Option<string> _data = new("--data")
    {
        Description = "Where settings, saves and the log are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Default,
        Recursive = true,
    };

    private readonly Option<RendererKind?> _renderer = new("--renderer")
    {
        Description = "How to draw. Without it: gl where there is a graphics card, else cpu.",
        HelpName = "gl|cpu",
        CustomParser = Parser(ParseRenderer, "gl or cpu"),
    };

    private readonly Option<SKSizeI?> _size = new("--size")
    {
        Description = "The window's size. Without it the window fits the display.",
        HelpName = "WxH",
        CustomParser = Parser(WindowSize.Parse, $"a size such as 540x960, {WindowSize.Limits}"),
    };

    private readonly Option<bool> _wipe = new("--wipe") { Description = "Delete the stored settings before starting." };

    private readonly Option<Uri?> _cloud = new("--cloud")
    {
        Description = "Play against this cloud and start no sandbox.",
        HelpName = "URL",
        CustomParser = Parser(ParseAddress, "an http or https address"),
    };

    private readonly Option<string?> _config = new("--config")
    {
        Description = "A JSON file that the sandbox serves as the remote configuration.",
        HelpName = "FILE",
    };

    public async Task<int> Run(string[] args, TextWriter output, TextWriter error)
    {
        // Without a response file replacer, an argument that starts with @ is taken as it stands
        // and not expanded from a file.
        var parsed = Play().Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Errors are handled before invoking, since the library would otherwise print them in its
        // own form. Only the first is told, which keeps the output to one line.
        if (parsed.Errors is [var first, ..])
            return Fail($"{first.Message} See farhold --help.", Misused);

        try
        {
            // With the library's exception handler off, a LaunchException reaches the catch below.
            // Without a termination timeout the library leaves Ctrl+C and SIGTERM alone, so that
            // StopSignals can handle them.
            return await parsed.InvokeAsync(
                new InvocationConfiguration
                {
                    Output = output,
                    EnableDefaultExceptionHandler = false,
                    ProcessTerminationTimeout = null,
                }
            );
        }
        catch (LaunchException failure)
        {
            return Fail(failure.Message, Failed);
        }

        int Fail(string reason, int exitCode)
        {
            // A message may span lines, and "a", a line break and "b" come out as "farhold: a b".
            error.WriteLine($"farhold: {reason.ReplaceLineEndings(" ")}");
            return exitCode;
        }
    }

    /// <summary>
    /// The option fields serve as keys: an action reads a value through the same instance that was
    /// added to its command, which is why the root and the subcommands can share them.
    /// </summary>
    private RootCommand Play()
    {
        var command = new RootCommand("Farhold, an idle role-playing game.")
        {
            _data,
            _renderer,
            _size,
            _wipe,
            _cloud,
            _config,
            Sandbox(),
            Scene(),
        };
        // Neither option has a default value, so a result exists only where the user gave the
        // option.
        command.Validators.Add(given =>
        {
            if (given.GetResult(_cloud) is not null && given.GetResult(_config) is not null)
                given.AddError("--config is for the sandbox, and with --cloud none is started.");
        });
        command.SetAction(given =>
            play(
                new PlayOptions(given.GetRequiredValue(_data), Window(given))
                {
                    Wipe = given.GetValue(_wipe),
                    Cloud = given.GetValue(_cloud),
                    ConfigFile = given.GetValue(_config),
                }
            )
        );
        return command;
    }

    private Command Sandbox()
    {
        var gamePort = PortOption("--game-port", "game server", DefaultGamePort);
        var cloudPort = PortOption("--cloud-port", "cloud", DefaultCloudPort);
        var command = new Command("sandbox", "Run the local game server and cloud alone, with no window.")
        {
            gamePort,
            cloudPort,
            _config,
        };
        // The port options have defaults, and a bad port ends the run before this action, so
        // GetValueOrDefault only unwraps the nullable number.
        command.SetAction(given =>
            serve(
                new SandboxLaunch(
                    given.GetRequiredValue(_data),
                    given.GetValue(_config),
                    given.GetValue(gamePort).GetValueOrDefault(),
                    given.GetValue(cloudPort).GetValueOrDefault()
                )
            )
        );
        return command;
    }

    private Command Scene()
    {
        var name = new Argument<string?>("NAME")
        {
            Description = "The scene to open. Without it the scenes are listed.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var port = PortOption("--port", "network scenes' test server", DevOptions.DefaultPort);
        var command = new Command("scene", "Open a developer scene.") { name, port, _renderer, _size };
        // When no scene is found the list is printed, and the exit code tells the two cases apart:
        // 0 when no name was given, 2 for an unknown name.
        command.SetAction(async given =>
        {
            var wanted = given.GetValue(name);
            if (DevScenes.Find(wanted) is { } scene)
            {
                await show(
                    new(scene, given.GetRequiredValue(_data), Window(given), given.GetValue(port).GetValueOrDefault())
                );
                return 0;
            }

            var output = given.InvocationConfiguration.Output;
            if (wanted is not null)
                output.WriteLine($"There is no scene \"{wanted}\".");
            output.WriteLine(SceneCommand.Listing);
            return wanted is null ? 0 : Misused;
        });
        return command;
    }

    private WindowOptions Window(ParseResult given) => new(given.GetValue(_renderer), given.GetValue(_size));

    private static Option<int?> PortOption(string name, string listener, int fallback) =>
        new(name)
        {
            Description = $"The loopback port of the {listener}; 0 is any free one.",
            HelpName = "N",
            DefaultValueFactory = _ => fallback,
            CustomParser = Parser(ParsePort, $"a port from 0 to {IPEndPoint.MaxPort}"),
        };

    /// <summary>
    /// T is itself a nullable type such as int?, so null can mean failure while 0 stays a valid
    /// value. For --port, "0" is accepted, while "70000" parses to null and gives: --port takes a
    /// port from 0 to 65535, not "70000". The cast ties this parser to options; a command's plain
    /// argument has no OptionResult as its parent.
    /// </summary>
    private static Func<ArgumentResult, T?> Parser<T>(Func<string, T?> parse, string expected) =>
        argument =>
        {
            var text = argument.Tokens[^1].Value;
            var value = parse(text);
            if (value is null)
                argument.AddError($"{((OptionResult)argument.Parent!).Option.Name} takes {expected}, not \"{text}\".");
            return value;
        };

    private static RendererKind? ParseRenderer(string text) =>
        text switch
        {
            "gl" => RendererKind.Gl,
            "cpu" => RendererKind.Cpu,
            _ => null,
        };

    private static Uri? ParseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>
    /// The range check is ushort's own: 65535 fits and 65536 gives null. NumberStyles.None allows
    /// digits only, so "+80" and " 80" are refused.
    /// </summary>
    private static int? ParsePort(string text) =>
        ushort.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var port) ? port : null;
}
