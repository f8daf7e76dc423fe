using Farhold.DevTools.Accounts;
using Farhold.DevTools.Players;

namespace Farhold.DevTools.Scenes.Network;

/// <summary>Makes the test account anew, logs in, and sends one request with the access token.</summary>
public sealed class KestaNetSessionsScene() : BootstrappedScene(new BootstrapperHttp())
{
    protected override async Task Run()
    {
        var (userName, password) = (DevOptions.Current.UserName, DevOptions.Current.Password);
        var accounts = Registered.Service<IAccountService>();

        await accounts.Unregister(userName, password);
        if (
            (await accounts.Register(userName, password)).IsSuccessful
            && (await accounts.Login(userName, password)).IsSuccessful
        )
            await Registered.Service<IPlayerService>().GetPlayers();
    }
}
