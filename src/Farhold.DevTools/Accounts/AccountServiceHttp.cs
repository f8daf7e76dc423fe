/*
 * Sends account requests as JSON over HTTP and turns each response into a TaskResult. Registering
 * and unregistering differ only in the verb on the same route, while Login also hands the token it
 * receives to the HTTP service.
 */
using Farhold.DevTools.KestaNet.HttpAsync;

namespace Farhold.DevTools.Accounts;

/// <summary>Accounts, over whichever HTTP service is registered.</summary>
public sealed class AccountServiceHttp : IAccountService
{
    private const string Route = "accounts";

    private static IHttpServiceAsync HttpService => Registered.Service<IHttpServiceAsync>();

    public async Task<TaskResult<Empty>> Register(string userName, string password) =>
        (await HttpService.Post<Empty>(Route, Body(userName, password))).ToTaskResult();

    public async Task<TaskResult<Empty>> Unregister(string userName, string password) =>
        (await HttpService.Delete<Empty>(Route, Body(userName, password))).ToTaskResult();

    public async Task<TaskResult<Guid>> Login(string userName, string password)
    {
        var response = await HttpService.Post<Guid>($"{Route}/login", Body(userName, password));
        // Only a 200 carries a token to keep; after any other status the service's token is left
        // as it was.
        if (response.StatusCode == 200)
            HttpService.SetAccessToken(response.Payload);
        return response.ToTaskResult();
    }

    private static string Body(string userName, string password) =>
        new DefaultJsonSerializer().Serialize(AccountDto.For(userName, password));
}
