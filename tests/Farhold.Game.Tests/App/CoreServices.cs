using System.Net;
using Farhold.Engine.Hosting;
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Adapters;

namespace Farhold.Game.Tests.App;

/// <summary>An application with the core services and a client that never connects, but no flows and no screens.</summary>
internal sealed class CoreServices : IDisposable
{
    public CoreServices()
    {
        var dispatcher = new MainThreadDispatcher();
        Client.Initialize([new IPEndPoint(IPAddress.Loopback, 1)], dispatcher.Dispatch);
        ServiceLocator<IMessageHub>.Service = new MessageHub();
        ServiceLocator<IMainThreadDispatcher>.Service = dispatcher;
        ServiceLocator<IClient>.Service = Link;
        ServiceLocator<IGameClient>.Service = Client;
        ServiceLocator<LocalView>.Service = new LocalView();
        ServiceLocator<ILocalKeyValueStorage>.Service = new LocalKeyValueStorage(Host.App.Settings);
        // Passed as a function, so a DialogDepth that a test sets later still counts.
        ServiceLocator<IOperationsService>.Service = new OperationsService(() => DialogDepth);
        ServiceLocator<IConfigService>.Service = new ConfigService();
        ServiceLocator<ICrashReporter>.Service = Crashes;
        ServiceLocator<IVelmo>.Service = Stand.In<IVelmo>(member =>
            member == "get_Ads" ? Stand.In<IAdsAdapter>(_ => null) : null
        );
        // The host's frames drive the dispatcher from here.
        Host.Add(new SceneObject().With(dispatcher));
    }

    public HeadlessHost Host { get; } = new(typeof(Services).Assembly);

    public Client Client { get; } = new();

    /// <summary>The names of the connection's operations that were called, in order.</summary>
    public List<string> LinkCalls { get; } = [];

    public RecordedCrashes Crashes { get; } = [];

    public int DialogDepth { get; set; }

    private IClient Link =>
        Stand.In<IClient>(name =>
        {
            LinkCalls.Add(name);
            return null;
        });

    /// <summary>
    /// Subscribe before the act under test: the returned list fills while messages are published.
    /// </summary>
    public static List<T> Record<T>()
        where T : class, IHubMessage
    {
        var messages = new List<T>();
        Services.Messenger.Subscribe<T>(messages.Add);
        return messages;
    }

    public void Dispose() => Host.Dispose();
}
