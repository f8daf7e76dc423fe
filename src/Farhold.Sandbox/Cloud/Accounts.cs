using System.Security.Cryptography;
using System.Text;

namespace Farhold.Sandbox.Cloud;

/// <summary>The players of the cloud, and the tokens by which they prove who they are.</summary>
internal sealed class Accounts
{
    public const int AccessTokenSeconds = 3600;

    private readonly string? _path;
    private readonly AccountFile _file;
    private readonly TimeProvider _clock;
    private long _revokedThroughSession;

    public Accounts(string? folder, TimeProvider clock, Action<string> log, Action<string>? tell = null)
    {
        _path = folder is null ? null : Path.Combine(folder, "cloud.json");
        _file = _path is null ? new AccountFile() : AccountFile.Load(_path, log, tell);
        _clock = clock;
    }

    public IReadOnlyList<Account> All => _file.Accounts;
    public DateTimeOffset Now => _clock.GetUtcNow();

    public Account Register()
    {
        var number = All.Count + 1;

        // The numbers start again if this file is lost, while the game server still keeps heroes under the old ids.
        var id = $"player-{number}-{Now.ToUnixTimeMilliseconds():x}";
        var account = new Account { Id = id, CustomerId = $"FH-{Now:yyMM}-{number:D4}" };
        _file.Accounts.Add(account);
        return account;
    }

    /// <summary>Why the player may not play, or null when they may.</summary>
    public CloudResponse? RefusalOf(Account account) =>
        IsErased(account) ? CloudResponse.Error(410, "Player was erased")
        : account.Banned ? CloudResponse.Error(460, "Player is banned")
        : null;

    public bool IsErased(Account account) => account.Erasure?.Due <= Now;

    public void ScheduleErasure(Account account, DateTimeOffset due) =>
        account.Erasure = new ScheduledErasure(Now, due);

    public string IssueRefreshToken(Account account)
    {
        var token = RandomNumberGenerator.GetHexString(48, lowercase: true);
        account.RefreshTokenHashes.Add(Hash(token));
        return token;
    }

    public Account? FindByRefreshToken(string token) =>
        All.FirstOrDefault(account => account.RefreshTokenHashes.Contains(Hash(token)));

    /// <summary>The token names its player and expiry under a signature, so it still holds after a restart.</summary>
    public (string AccessToken, long SessionId) OpenSession(Account account)
    {
        var session = ++_file.Sessions;
        var claims = $"{account.Id}.{session}.{Now.ToUnixTimeSeconds() + AccessTokenSeconds}";
        return ($"{claims}.{Signatures.Sign(_file.TokenKey, claims)}", session);
    }

    /// <summary>The owner of a token that is genuine and still holds.</summary>
    public Account? Authenticate(string accessToken) =>
        Read(accessToken) is var (account, session, expiry)
        && session > _revokedThroughSession
        && Now.ToUnixTimeSeconds() < expiry
            ? account
            : null;

    /// <summary>The owner of a genuine token of any age.</summary>
    public Account? Identify(string accessToken) => Read(accessToken)?.Account;

    public void RevokeAccessTokens() => _revokedThroughSession = _file.Sessions;

    public void Save()
    {
        if (_path is not null)
            _file.Save(_path);
    }

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private (Account? Account, long Session, long Expiry)? Read(string token) =>
        token.Split('.') is [var id, var session, var expiry, var signature]
        && Signatures.Matches(signature, _file.TokenKey, $"{id}.{session}.{expiry}")
            ? (All.FirstOrDefault(account => account.Id == id), long.Parse(session), long.Parse(expiry))
            : null;
}
