/*
 * Gives typed access to the services registered with the current application. Almost every
 * property goes through Get, which reads the locator's slot on each call, so nothing is cached
 * here and a replaced service is seen at the next read. A service has to be registered under
 * exactly the type that its property asks for.
 */
using Common.Services;
using Farhold.Game.App.Badges;
using Farhold.Game.App.WorldRoots;
using Farhold.Game.Screens.Quests.Encounters;
using Farhold.Game.Sdk;

namespace Farhold.Game.App;

/// <summary>The long-lived services of the current application.</summary>
/// <remarks>
/// A slot is null until it is filled, which the bootstrapper does before anything else runs. The rare caller that
/// may come earlier asks <see cref="ServiceLocator{T}"/>, whose type says so.
/// </remarks>
public static class Services
{
    public static IGameClient GameClient => Get<IGameClient>();

    public static IClient ClientService => Get<IClient>();

    public static IMainThreadDispatcher MainThreadDispatcher => Get<IMainThreadDispatcher>();

    /// <summary>
    /// Taken from the wrapper type's static instance rather than through Get, so this property
    /// looks for no slot.
    /// </summary>
    public static IAudioWrapper Audio => AudioWrapper.Instance;

    public static IUiService UiService => Get<IUiService>();

    public static ILocalKeyValueStorage LocalStore => Get<ILocalKeyValueStorage>();

    public static LocalView LocalView => Get<LocalView>();

    public static IOperationsService Operations => Get<IOperationsService>();

    public static WorldRootManager WorldRoot => Get<WorldRootManager>();

    public static ITimeService Time => Get<ITimeService>();

    public static IErrorMessageService ErrorMessage => Get<IErrorMessageService>();

    public static IVelmo Velmo => Get<IVelmo>();

    public static IFacebookService Facebook => Get<IFacebookService>();

    public static IMessageHub Messenger => Get<IMessageHub>();

    public static ILoadingOverlay Loading => Get<ILoadingOverlay>();

    public static IClientMessageDispatcher ClientMessageDispatcher => Get<IClientMessageDispatcher>();

    public static IPipService PipService => Get<IPipService>();

    public static ITutorialService Tutorial => Get<ITutorialService>();

    public static IGeneralService GeneralService => Get<IGeneralService>();

    public static IWorldEncounterService WorldEncounterService => Get<IWorldEncounterService>();

    public static IConfigService Config => Get<IConfigService>();

    public static IShopService Shop => Get<IShopService>();

    /// <summary>
    /// The null-forgiving operator checks nothing at run time. Without a current application, or
    /// with an empty slot, this returns null, and the failure appears only where the caller first
    /// uses the result.
    /// </summary>
    private static T Get<T>()
        where T : class => ServiceLocator<T>.Service!;
}
