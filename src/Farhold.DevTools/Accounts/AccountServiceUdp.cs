/*
 * Sends each account request as a typed UDP message whose answer already arrives as a TaskResult.
 * Login additionally passes the token it receives to the registered UDP service.
 */
using Farhold.DevTools.KestaNet.Udp;

namespace Farhold.DevTools.Accounts;

/// <summary>Accounts, over whichever UDP service is registered.</summary>
public sealed class AccountServiceUdp : IAccountService
{
    public Task<TaskResult<Empty>> Register(string userName, string password) =>
        UdpRequests.Ask<Empty>(RequestType.REGISTER_ACCOUNT, AccountDto.For(userName, password));

    public Task<TaskResult<Empty>> Unregister(string userName, string password) =>
        UdpRequests.Ask<Empty>(RequestType.UNREGISTER_ACCOUNT, AccountDto.For(userName, password));

    public async Task<TaskResult<Guid>> Login(string userName, string password)
    {
        var login = await UdpRequests.Ask<Guid>(RequestType.LOGIN_ACCOUNT, AccountDto.For(userName, password));
        // A failed login skips this, so its result never replaces the token in use.
        if (login.IsSuccessful)
            Registered.Service<IUdpService>().SetAccessToken(login.Result);
        return login;
    }
}
