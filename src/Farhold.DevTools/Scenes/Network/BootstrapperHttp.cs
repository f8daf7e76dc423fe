/*
 * Supplies the HTTP versions of the player repository, the account service and the transport to
 * the start-up and clean-up steps that NetworkBootstrapper runs.
 */
using Farhold.DevTools.Accounts;
using Farhold.DevTools.KestaNet.HttpAsync;
using Farhold.DevTools.Players;

namespace Farhold.DevTools.Scenes.Network;

/// <summary>The developer services over HTTP.</summary>
public sealed class BootstrapperHttp : NetworkBootstrapper
{
    protected override IPlayerRepository CreateRepository() => new PlayerRepositoryHttp();

    protected override IAccountService CreateAccountService() => new AccountServiceHttp();

    /// <summary>
    /// The serializer is looked up once, here, so one that is registered later would not reach this
    /// service.
    /// </summary>
    protected override void RegisterTransport(DevOptions options) =>
        ServiceLocator<IHttpServiceAsync>.Service = new HttpServiceAsync(
            options.HttpAddress,
            Registered.Service<IJsonSerializer>()
        );

    protected override void FlushTransport() => ServiceLocator<IHttpServiceAsync>.Service = null;
}
