/*
 * Supplies the UDP versions of the repository, the account service and the transport to the base
 * class, and makes start-up wait until the transport is ready.
 */
using Farhold.DevTools.Accounts;
using Farhold.DevTools.KestaNet.Udp;
using Farhold.DevTools.Players;

namespace Farhold.DevTools.Scenes.Network;

/// <summary>The developer services over reliable UDP. They are registered at once, and usable when the task ends.</summary>
public sealed class BootstrapperUdp : NetworkBootstrapper
{
    public override async Task Initialize()
    {
        // The base call comes first, because it registers the service that the next line looks up
        // and waits for.
        await base.Initialize();
        await Registered.Service<IUdpService>().WaitForInitialization();
    }

    protected override IPlayerRepository CreateRepository() => new PlayerRepositoryUdp();

    protected override IAccountService CreateAccountService() => new AccountServiceUdp();

    protected override void RegisterTransport(DevOptions options)
    {
        ServiceLocator<IBsonSerializer>.Service = new DefaultBsonSerializer();
        ServiceLocator<IUdpService>.Service = new UdpService(options.Host, options.Port);
    }

    protected override void FlushTransport()
    {
        ServiceLocator<IBsonSerializer>.Service = null;
        (ServiceLocator<IUdpService>.Service as IDisposable)?.Dispose();
        // Cleared only after the disposal above, which reads the service from this slot; in the
        // other order it would find null and dispose nothing.
        ServiceLocator<IUdpService>.Service = null;
    }
}
