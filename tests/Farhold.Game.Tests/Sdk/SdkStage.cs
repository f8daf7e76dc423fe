/*
 * Boots the SDK layer on virtual time with a CloudService behind its HTTP handler, and lets tests
 * log in, buy, restart and read back what happened. The constructor opens the application on a new
 * temporary folder, and Boot then fills its slots with the cloud's handler, a new VelmoService and
 * recorders. Restart repeats that on the same clock and cloud, so accounts outlive it, while the
 * folder decides whether the device remembers anything. Velmo must be logged in again after a
 * restart. Calls, Links and Crashes keep growing across restarts.
 */
using Farhold.Engine.Hosting;
using Farhold.Game.Sdk;
using Farhold.Game.Tests.App;
using Farhold.Sandbox.Cloud;
using Farhold.Testing;

namespace Farhold.Game.Tests.Sdk;

/// <summary>The SDK layer and its stand-ins against the cloud, without the game server or any screen of the game.</summary>
internal sealed class SdkStage : ScreenTester
{
    /// <summary>
    /// Shared by the cloud, which takes its client id and secret from here, and by the game in
    /// Boot, so the two sides agree.
    /// </summary>
    private readonly GameSettings _settings = new();
    private readonly VirtualTime _time;
    private string _folder;

    public SdkStage()
        : this(new VirtualTime(), NewFolder()) { }

    private SdkStage(VirtualTime time, string folder)
        : base(Options(time, folder))
    {
        (_time, _folder) = (time, folder);
        Cloud = new CloudService(new CloudOptions(_settings.Sdk.ClientId, _settings.Sdk.ClientSecret), time);
        Cloud.SetCatalog([new PaidProduct("gems", "Pouch of Gems", 4.99m), new PaidProduct("gold", "Sack of Gold", 1)]);
        Boot();
    }

    public CloudService Cloud { get; }
    public VelmoService Velmo { get; private set; } = null!;
    public RecordedCrashes Crashes { get; } = [];

    /// <summary>The calls to the error overlay, the audio service and the game client, such as "ShowMessage(text)".</summary>
    public List<string> Calls { get; } = [];

    public List<string> Links { get; } = [];

    public static SdkStage LoggedIn()
    {
        var stage = new SdkStage();
        Assert.Equal(VelmoLoginStatus.Success, stage.Login());
        return stage;
    }

    public VelmoLoginStatus Login() => Host.Complete(Velmo.Initialize);

    /// <summary>Starts work, does what the player would meanwhile, and plays until the work has ended.</summary>
    public T Play<T>(Func<Task<T>> work, Action meanwhile)
    {
        // The work begins here, so that what it opens is there for the player's actions. Complete
        // then receives this same task, which keeps the work from being started twice.
        var task = Host.Do(work);
        meanwhile();
        return Host.Complete(() => task);
    }

    public void Restart(bool onAnotherDevice = false)
    {
        Host.Dispose();
        if (onAnotherDevice)
        {
            // Only the folder is replaced. The cloud keeps its accounts, which is what makes this
            // another device and not another world.
            Directory.Delete(_folder, recursive: true);
            _folder = NewFolder();
        }

        Open(Options(_time, _folder));
        Boot();
    }

    public List<T> Record<T>()
        where T : class, IHubMessage => Host.Do(CoreServices.Record<T>);

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static string NewFolder() => Directory.CreateTempSubdirectory("farhold-").FullName;

    private static ApplicationOptions Options(VirtualTime time, string folder) =>
        new()
        {
            Time = time,
            DataFolder = folder,
            Content = [typeof(Services).Assembly],
        };

    /// <summary>
    /// Sound events print as source and state, such as "Music=0"; a null argument prints as
    /// nothing.
    /// </summary>
    private static string Describe(object? argument) =>
        argument is SoundSettingsAudioEventArgs sound ? $"{sound.Source}={sound.State}" : $"{argument}";

    private void Boot()
    {
        App.Slots.Set(new GameOptions { Settings = _settings, HttpHandler = Cloud.CreateHandler() });
        App.Links.Opened += link => Links.Add(link.AbsoluteUri);
        App.Slots.Set<IMessageHub>(new MessageHub());
        App.Slots.Set<ICrashReporter>(Crashes);
        // Each boot replaces the service, so tests have to read Velmo afresh after a restart.
        App.Slots.Set<IVelmo>(Velmo = new VelmoService());
        Watch<IErrorMessageService>();
        Watch<IAudioWrapper>();
        Watch<IClient>();
        Host.Add(new SceneObject().With(new VelmoContainer { Velmo = Velmo }));
    }

    private void Watch<T>()
        where T : class =>
        App.Slots.Set(
            Stand.Watched<T>((name, arguments) => Calls.Add($"{name}({string.Join(", ", arguments.Select(Describe))})"))
        );
}
