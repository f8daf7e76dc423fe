/*
 * Empties a fixed set of service slots as soon as it starts, then waits in a routine and restarts
 * the application. During the wait, code that looks up one of these services finds none, unless
 * something registers it anew.
 */
using Common.Services;
using Farhold.Game.App.Login;
using Farhold.Game.App.Randomness;

namespace Farhold.Game.App.Boot;

/// <summary>Put into a scene, it drops the core services and starts the whole game afresh a moment later.</summary>
public sealed class Reconnect : Component
{
    /// <summary>
    /// In seconds of real time, as Wait.RealSeconds takes it.
    /// </summary>
    private const float RestartDelay = 0.7f;

    protected override void OnStart()
    {
        ServiceLocator<ICacheService>.Service = null;
        ServiceLocator<IConfigService>.Service = null;
        ServiceLocator<ILocalStorageService>.Service = null;
        ServiceLocator<IRandomizer>.Service = null;
        ServiceLocator<IMessageHub>.Service = null;
        ServiceLocator<IUiService>.Service = null;
        ServiceLocator<ITimeService>.Service = null;
        ServiceLocator<ServerTime>.Service = null;
        ServiceLocator<IMainThreadDispatcher>.Service = null;
        StartRoutine(RestartSoon());
    }

    private IEnumerator<Wait> RestartSoon()
    {
        yield return Wait.RealSeconds(RestartDelay);
        FarholdGame.Restart(App);
    }
}
