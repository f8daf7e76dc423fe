using Farhold.DevTools.Utilities;

namespace Farhold.DevTools.Accounts;

/// <summary>The body of every account request. The server expects the hash unsalted.</summary>
public sealed record AccountDto(string UserName, string PasswordHash)
{
    public static AccountDto For(string userName, string password) => new(userName, password.ToHashSha512());
}
