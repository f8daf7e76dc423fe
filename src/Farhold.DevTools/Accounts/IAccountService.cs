namespace Farhold.DevTools.Accounts;

/// <summary>The development server's accounts.</summary>
public interface IAccountService
{
    Task<TaskResult<Empty>> Register(string userName, string password);

    Task<TaskResult<Empty>> Unregister(string userName, string password);

    /// <summary>Gives the access token, which the transport then sends with every request.</summary>
    Task<TaskResult<Guid>> Login(string userName, string password);
}
