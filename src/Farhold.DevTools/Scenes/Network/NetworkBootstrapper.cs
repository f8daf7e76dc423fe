/*
 * Fills the service slots that a network scene reads, and sets them to null again in Flush.
 * Subclasses choose the repository, the account service and the transport through hooks, while
 * this class fixes the order in which the hooks run. The slots are static, so a registration here
 * replaces whatever the slot held before.
 */
using Farhold.DevTools.Accounts;
using Farhold.DevTools.Players;
using Farhold.DevTools.Utilities;
using Farhold.Game.App.Boot;
using Farhold.Game.App.Randomness;

namespace Farhold.DevTools.Scenes.Network;

/// <summary>Registers the services of a network scene around one transport, and empties the same slots again.</summary>
public abstract class NetworkBootstrapper : IBootstrapper
{
    public virtual Task Initialize()
    {
        ServiceLocator<IPlayerRepository>.Service = CreateRepository();
        ServiceLocator<IPlayerService>.Service = new PlayerService();
        ServiceLocator<IPrefabService>.Service = new PrefabService();
        // Must stay ahead of RegisterTransport, whose HTTP version reads this slot.
        ServiceLocator<IJsonSerializer>.Service = new DefaultJsonSerializer();
        RegisterTransport(DevOptions.Current);
        ServiceLocator<IAccountService>.Service = CreateAccountService();
        ServiceLocator<IRandomizer>.Service = new MersenneTwister();
        ServiceLocator<IMessageHub>.Service = new MessageHub();
        return Task.CompletedTask;
    }

    public Task Flush()
    {
        ServiceLocator<IPlayerRepository>.Service = null;
        ServiceLocator<IPlayerService>.Service = null;
        ServiceLocator<IPrefabService>.Service = null;
        ServiceLocator<IJsonSerializer>.Service = null;
        FlushTransport();
        ServiceLocator<IAccountService>.Service = null;
        ServiceLocator<IRandomizer>.Service = null;
        ServiceLocator<IMessageHub>.Service = null;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Runs before RegisterTransport, so an implementation cannot yet find this bootstrapper's
    /// transport in its slot.
    /// </summary>
    protected abstract IPlayerRepository CreateRepository();

    /// <summary>
    /// Runs after RegisterTransport, so the slots of the transport are already filled.
    /// </summary>
    protected abstract IAccountService CreateAccountService();

    protected abstract void RegisterTransport(DevOptions options);

    /// <summary>
    /// Has to clear each slot that RegisterTransport fills, since Flush does not know them.
    /// </summary>
    protected abstract void FlushTransport();
}
