using Farhold.Game.Sdk.Identity;
using Farhold.Game.Sdk.Push;
using Farhold.Sdk;
using Farhold.Sdk.Http;
using Farhold.Sdk.Native;
using Farhold.Sdk.Runtime;

namespace Farhold.Game.Sdk.StandIns;

/// <summary>
/// The current application's SDK, and the desktop's stand-ins for what a phone would provide.
/// Each is made on first use, unless its slot was filled before.
/// </summary>
public static class SdkPlatform
{
    public const string FolderName = "sdk";

    public static SdkContext Context => Slot(() => new SdkContext(CreateHost(GameApplication.Current)));
    public static ISignInService SignIn => Slot<ISignInService>(() => new LocalSignIn(Storage));
    public static IPushMessaging Push => Slot<IPushMessaging>(() => new LocalPushMessaging(Device));
    public static ISocialSdk Social => Slot<ISocialSdk>(() => new SilentSocialSdk());

    private static IDevice Device => Slot<IDevice>(() => new DesktopDevice(Storage));
    private static ISdkStorage Storage =>
        Slot<ISdkStorage>(() => new FolderStorage(Path.Combine(GameApplication.Current.DataFolder, FolderName)));

    private static SdkHost CreateHost(GameApplication app)
    {
        var settings = GameSettings.Current.Sdk;
        return new SdkHost
        {
            Clock = app.Time,
            Http = GameOptions.Current.HttpHandler ?? Slot(() => CloudAddress.CreateHandler(settings.CloudUrl)),
            Device = Device,
            Storage = Storage,
            Dialogs = Slot<INativeDialogs>(() => new DesktopDialogs()),
            Store = Slot<IStoreClient>(() => new SimulatedStore(Storage)),
            AdView = Slot<IAdView>(() => new SimulatedAdView()),
            OpenUrl = url => app.Links.Open(url),
            OpenPrivateUrl = url => app.Links.OpenPrivately(url),
            Log = (level, message) => app.Log.Write(ToSeverity(level), $"[Velmo] {message}"),
            LoadText = app.Resources.Find<string>,
            ConfigService = settings.ConfigService,
            EventsService = settings.EventsService,
        };
    }

    private static LogSeverity ToSeverity(SdkLogLevel level) =>
        level switch
        {
            SdkLogLevel.Error => LogSeverity.Error,
            SdkLogLevel.Warning => LogSeverity.Warning,
            _ => LogSeverity.Info,
        };

    private static T Slot<T>(Func<T> create)
        where T : class => GameApplication.Current.Slots.GetOrCreate(create);
}
