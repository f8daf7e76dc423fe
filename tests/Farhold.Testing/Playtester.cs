using Farhold.Game.Map.Hud;
using Farhold.Sandbox.Cloud;
using Farhold.Sandbox.Server;
using Farhold.Sandbox.World.Heroes;

namespace Farhold.Testing;

/// <summary>Plays the real game against the sandbox: in one process, through the real codec, on virtual time.</summary>
public sealed class Playtester : ScreenTester
{
    public const string HeroName = "Aldren";
    public const string StartPrompt = "Tap to Start!";

    private readonly bool _ownsSandbox;
    private readonly ApplicationOptions _options;

    /// <summary>A fresh installation. The game boots with the first frame, so the sandbox can still be prepared.</summary>
    /// <param name="shared">Another player's sandbox, to meet them there.</param>
    /// <param name="dataFolder">An installation to play in place of a fresh one. It is deleted all the same.</param>
    /// <param name="openLink">Stands in for the system's browser.</param>
    public Playtester(TestSandbox? shared = null, string? dataFolder = null, LinkHandler? openLink = null)
        : this(shared ?? new TestSandbox(), ownsSandbox: shared is null, dataFolder, openLink) { }

    private Playtester(TestSandbox sandbox, bool ownsSandbox, string? dataFolder, LinkHandler? openLink)
        : this(
            sandbox,
            new ApplicationOptions
            {
                Time = sandbox.Time,
                DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("farhold-").FullName,
                OpenLink = openLink,
            }
        ) => _ownsSandbox = ownsSandbox;

    private Playtester(TestSandbox sandbox, ApplicationOptions options)
        : base(options)
    {
        (Sandbox, _options) = (sandbox, options);
        sandbox.Failed += line => App.Log.Write(LogSeverity.Error, "Sandbox: " + line);
        StartGame();
    }

    public TestSandbox Sandbox { get; }
    public GameServer Server => Sandbox.Host.Server;
    public CloudService Cloud => Sandbox.Host.Cloud;
    public GameRunner Runner { get; private set; } = null!;

    /// <summary>The client's views and controllers.</summary>
    public IGameClient Client => App.Slots.Require<IGameClient>();

    /// <summary>A returning player on the map, past the tutorial and not fighting unless arranged to.</summary>
    /// <param name="prepare">Runs before the game boots, to set configuration or stored settings.</param>
    public static Playtester InGame(
        Action<HeroArranger>? arrange = null,
        HeroClass heroClass = HeroClass.Savage,
        Action<Playtester>? prepare = null
    )
    {
        var player = new Playtester();
        player.Promise(HeroName, heroClass, arrange);
        prepare?.Invoke(player);
        player.EnterGame();
        return player;
    }

    /// <summary>Gives the next account that logs in a hero who is past the tutorial, and spares it the terms.</summary>
    public void Promise(
        string name = HeroName,
        HeroClass heroClass = HeroClass.Savage,
        Action<HeroArranger>? arrange = null
    )
    {
        Cloud.Switches.TermsAccepted = true;
        Server.PromiseHero(
            name,
            heroClass,
            hero =>
            {
                hero.PastTutorial();
                arrange?.Invoke(hero);
            }
        );
    }

    /// <summary>Changes the hero on the server, and plays until the client has heard of it.</summary>
    public void Arrange(Action<HeroArranger> arrange)
    {
        Sandbox.Do(() => Server.Arrange(arrange));
        Frames(4);
    }

    public void TapToStart()
    {
        UntilSees(StartPrompt);

        // The level that a hero was arranged with is no news: only later ones bring up the level-up popup.
        if (!App.Settings.Has(MapIntro.PresentLevelUpKey) && Client.Hero.View.LevelData.Value is { } level)
            App.Settings.SetInt(MapIntro.PresentLevelUpKey, level.Level.Value);
        TapAt(App.Screen.Size / 2);
    }

    /// <summary>From the splash to the first moment in the game at which a tap counts.</summary>
    public void EnterGame()
    {
        TapToStart();
        UntilInGame();
    }

    public void UntilInGame()
    {
        Until(() => Runner.CurrentState?.State == GameState.Ingame && IsReady);
        Settle();
    }

    /// <summary>Closes the game and starts it again on the same data folder; it is back on the splash.</summary>
    /// <param name="away">How long it stays closed.</param>
    /// <param name="kill">Ends it without the chance to save or say goodbye.</param>
    public void Restart(TimeSpan away = default, bool kill = false)
    {
        if (kill)
            Kill();
        else
            Host.Dispose();
        Sandbox.Do(Server.DropConnections);
        Sandbox.Do(() => Sandbox.Time.Advance(away));
        Open(_options);
        StartGame();
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (_ownsSandbox)
                Sandbox.Dispose();
            Directory.Delete(_options.DataFolder!, recursive: true);
        }
    }

    // Disposing always saves, so the folder is put back as it was the moment before.
    private void Kill()
    {
        var folder = _options.DataFolder!;
        var files = Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => file, File.ReadAllBytes);
        Sandbox.Do(Server.DropConnections);
        Host.Dispose();
        Array.ForEach(Directory.GetFiles(folder, "*", SearchOption.AllDirectories), File.Delete);
        foreach (var (file, bytes) in files)
            File.WriteAllBytes(file, bytes);
    }

    private void StartGame()
    {
        App.AddSystem(FramePhase.Input, () => Sandbox.Do());
        Runner = FarholdGame.Start(App, Sandbox.GameOptions());
    }
}
