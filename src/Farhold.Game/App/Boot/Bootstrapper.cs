/*
 * Builds the services that the rest of the game reaches through ServiceLocator, and takes the core
 * ones down again. Initialize runs straight through on the calling thread and puts each service
 * into the slot of its registered type; plain classes are constructed directly, while components
 * are created below the Main scene object. Flush stops the client, destroys the children of Main
 * and empties the core slots.
 */
using Common.Services;
using Farhold.Game.App.Badges;
using Farhold.Game.Screens.Quests.Encounters;
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Crashes;
using Farhold.Game.Sdk.Rating;
using Farhold.Grid;

namespace Farhold.Game.App.Boot;

/// <summary>Creates and registers every long-lived service. Their order matters: later ones use earlier ones.</summary>
public sealed class Bootstrapper : IBootstrapper
{
    /// <summary>The object of the start scene under which the services that are components live.</summary>
    public static SceneObject? Main => GameApplication.Current.Scene.Find(FarholdGame.MainObjectName);

    public static void Reboot() => FarholdGame.Restart(GameApplication.Current);

    public static T InstantiateService<T>(SceneObject? parent)
        where T : Component, new() => GameApplication.Current.Scene.Create(typeof(T).Name, parent).Add<T>();

    /// <summary>
    /// Unlike InstantiateService, this starts from a prepared resource, which must carry a T. The
    /// copy is renamed after the type, so both ways give objects named alike.
    /// </summary>
    public static T InstantiateServiceTemplate<T>(string path, SceneObject? parent)
        where T : Component
    {
        var instance = GameApplication.Current.Resources.Instantiate(path, parent);
        instance.Name = typeof(T).Name;
        return instance.Require<T>();
    }

    public Task Initialize()
    {
        var app = GameApplication.Current;
        var main = Main;

        Register<IMessageHub>(new MessageHub());
        Register<IUiService>(new UiService());
        Register<ITimeService>(new TimeService(app.Time));
        Register<IAudioWrapper>(InstantiateServiceTemplate<MiddlewareAudioWrapper>("AudioManager", main));
        Register<IMainThreadDispatcher>(InstantiateService<MainThreadDispatcher>(main));

        // Comes before the client, whose log callback writes into it.
        var remarks = new RepeatFilter((severity, line) => app.Log.Write(severity, line));
        Register(remarks);
        var client = CreateClient(app, remarks);
        Register<IClient>(client);
        client.SetDebugPacketInspector(new GamePacketDebugInspector());
        // The same client fills both slots; MainThreadDispatcher finds it under IClient to tell it
        // of pauses.
        Register<IGameClient>(client);

        // MainThreadDispatcher looks this up once, when its slow clock starts, and ends that clock
        // for good if the slot is empty.
        Register(new LocalView());
        Register<ILocalKeyValueStorage>(new LocalKeyValueStorage(app.Settings));
        // Passed as a function, so the dialog depth is read when the service asks for it and not
        // fixed here.
        Register<IOperationsService>(new OperationsService(() => Services.UiService.Dialogs.CurrentDepth));
        Register<IErrorMessageService>(new ErrorMessageService());
        Register<ITutorialService>(new TutorialService());
        Register<IRateService>(new RateService());
        // Takes the store at construction, so the storage has to be registered above.
        Register<IPipService>(new PipService(client, Services.LocalStore));
        Register<IShopService>(new ShopService());
        Register<IWorldEncounterService>(new WorldEncounterService());
        Register<IGeneralService>(new GeneralService());
        Register<IVelmoContainer>(InstantiateService<VelmoContainer>(main));
        Register(InstantiateService<ShopRefresherService>(main));
        Register<IVelmo>(new VelmoService());
        // The container is created before the service it holds, so the two are linked only here,
        // once both exist.
        ServiceLocator<IVelmoContainer>.Service!.Velmo = Services.Velmo;
        Register<IFacebookService>(new FacebookService());
        Register(InstantiateServiceTemplate<TutorialRunner>(TutorialRunner.TemplatePath, main));
        Register<IConfigService>(new ConfigService());
        Register<IClientMessageDispatcher>(new ClientMessageDispatcher(Services.MainThreadDispatcher));
        Register(WorldMapAsset.Shared);
        InitializeCrashReporters(main);
        return Task.CompletedTask;
    }

    public Task Flush()
    {
        // Has to come before the slots are emptied, since the client is found through its slot.
        ServiceLocator<IClient>.Service?.Shutdown();
        Main?.DestroyChildren();
        Register<IMessageHub>(null);
        Register<IUiService>(null);
        Register<ITimeService>(null);
        Register<IAudioWrapper>(null);
        Register<IMainThreadDispatcher>(null);
        Register<IClient>(null);
        Register<IGameClient>(null);
        Register<LocalView>(null);
        Register<ILocalKeyValueStorage>(null);
        Register<IOperationsService>(null);
        Register<IClientMessageDispatcher>(null);
        Register<ICrashReporter>(null);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Reads the messenger while the list is built, so the message hub has to be registered first.
    /// </summary>
    private static void InitializeCrashReporters(SceneObject? root)
    {
        Register<ICrashReporter>(
            new CompoundCrashReporter([
                InstantiateServiceTemplate<CrashFileReporter>(CrashFileReporter.TemplatePath, root),
                new AnalyticsCrashReporter(Services.Messenger),
            ])
        );
    }

    /// <summary>
    /// The type argument picks the slot. Left to inference it is the static type of the argument,
    /// so the repeat filter is found under RepeatFilter; null empties a slot.
    /// </summary>
    private static void Register<T>(T? service)
        where T : class => ServiceLocator<T>.Service = service;

    /// <summary>
    /// The client's random numbers are seeded from the app's own generator. Its work goes to the
    /// thread pool if the app's background scheduler is the default one, and otherwise runs on the
    /// calling thread.
    /// </summary>
    private static Client CreateClient(GameApplication app, RepeatFilter remarks) =>
        new(
            new ClientOptions
            {
                Connector = GameOptions.Current.Connector,
                Time = app.Time,
                Random = new Random(app.Random.Range(0, int.MaxValue)),
                Scheduler = app.Background == TaskScheduler.Default ? Task.Run : ClientOptions.OnCallingThread,
                // A server that fails every connection in the same way would otherwise say so a hundred times a minute.
                Log = line => remarks.Write(SeverityOf(line), line),
            }
        );

    // A listener of a view that fails is a fault of the game; the client's other remarks are about the network.
    private static LogSeverity SeverityOf(string clientRemark) =>
        clientRemark.StartsWith("Notify error", StringComparison.Ordinal) ? LogSeverity.Error : LogSeverity.Warning;
}
