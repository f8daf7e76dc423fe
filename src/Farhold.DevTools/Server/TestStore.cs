/*
 * Keeps accounts, login sessions and players in memory and answers each operation with a status
 * and, for some, a body. Login opens a session for a registered account, and Delete accepts only a
 * token that UserOf finds among the sessions. Login and Unregister both check the account through
 * As before they act. Nothing here locks, so callers must let one request finish before the next
 * starts, as TestBackend does.
 */
using System.Security.Cryptography;
using System.Text;
using Farhold.DevTools.Accounts;
using Farhold.DevTools.Players;
using static Farhold.DevTools.KestaNet.Udp.UdpStatusCode;

namespace Farhold.DevTools.Server;

/// <summary>How a request went, as a UDP status, and the record that it yields.</summary>
internal readonly record struct Answer(byte Status, object? Body = null);

/// <summary>The test server's accounts and players, in memory. Only deleting a player takes a login.</summary>
internal sealed class TestStore
{
    private readonly Dictionary<string, byte[]> _passwordHashes = [];
    /// <summary>
    /// User names by token. Each login adds a token, so a user may hold several, and they last
    /// until the account is unregistered.
    /// </summary>
    private readonly Dictionary<Guid, string> _sessions = [];
    private readonly List<Player> _players = [Seed("Aldren", 480, 12), Seed("Seryn", 1250, 40), Seed("Brakka", 75, 3)];

    public string? UserOf(Guid? token) => _sessions.GetValueOrDefault(token ?? Guid.Empty);

    /// <summary>
    /// TryAdd leaves an existing account as it is, so registering a name twice gives BAD_REQUEST
    /// and the first hash still holds.
    /// </summary>
    public Answer Register(AccountDto? account) =>
        new(
            account is { UserName: not null, PasswordHash: not null }
            && _passwordHashes.TryAdd(account.UserName, HashOf(account))
                ? OK
                : BAD_REQUEST
        );

    public Answer Unregister(AccountDto? account) =>
        As(
            account,
            user =>
            {
                _passwordHashes.Remove(user);
                // Tokens handed out earlier would otherwise still pass Delete.
                foreach (var session in _sessions.Where(session => session.Value == user).ToList())
                    _sessions.Remove(session.Key);
                return null;
            }
        );

    public Answer Login(AccountDto? account) =>
        As(
            account,
            user =>
            {
                var token = new Guid(RandomNumberGenerator.GetBytes(16));
                _sessions[token] = user;
                return token;
            }
        );

    /// <summary>
    /// A copy, because TestBackend serialises it after leaving the lock, when another request may
    /// be changing the list.
    /// </summary>
    public Answer List() => new(OK, _players.ToList());

    public Answer Get(Guid id) =>
        _players.Find(player => player.Id == id) is { } found ? new(OK, found) : new(NOT_FOUND);

    public Answer Save(Player? saved)
    {
        if (saved is null)
            return new(BAD_REQUEST);

        // An empty id asks for a new player, stored under a fresh id that the answer does not
        // carry. A known id replaces the record in its place, and an unknown one is refused, not
        // added.
        if (saved.Id == Guid.Empty)
            _players.Add(saved with { Id = Guid.NewGuid() });
        else if (_players.FindIndex(player => player.Id == saved.Id) is >= 0 and var index)
            _players[index] = saved;
        else
            return new(NOT_FOUND);
        return new(OK);
    }

    public Answer Delete(Guid id, Guid? token)
    {
        if (UserOf(token) is null)
            return new(FORBIDDEN);
        return new(_players.RemoveAll(player => player.Id == id) > 0 ? OK : NOT_FOUND);
    }

    private static Player Seed(string name, int coins, int gems) =>
        new()
        {
            Id = Guid.NewGuid(),
            Name = name,
            Coins = coins,
            Gems = gems,
        };

    private static byte[] HashOf(AccountDto account) => Encoding.UTF8.GetBytes(account.PasswordHash);

    /// <summary>
    /// Runs the action only for a known name with a matching hash: missing fields give BAD_REQUEST,
    /// an unknown name NOT_FOUND and a wrong hash FORBIDDEN. What the action returns becomes the
    /// body.
    /// </summary>
    private Answer As(AccountDto? account, Func<string, object?> act)
    {
        if (account is not { UserName: not null, PasswordHash: not null })
            return new(BAD_REQUEST);
        if (!_passwordHashes.TryGetValue(account.UserName, out var known))
            return new(NOT_FOUND);
        return CryptographicOperations.FixedTimeEquals(known, HashOf(account))
            ? new(OK, act(account.UserName))
            : new(FORBIDDEN);
    }
}
