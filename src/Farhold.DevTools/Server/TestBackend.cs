/*
 * Turns an HTTP call or a UDP message into a call on an in-memory store, and the store's answer
 * into a status and body or a reply message. AnswerHttp and AnswerUdp each hand Serve a closure
 * that reads the body and picks the store method. Serve runs it through Attempt under a lock on
 * the store, logs the outcome and gives the Answer back to be encoded. The store does no locking
 * of its own, so a new way in has to go through Serve too.
 */
using System.Net;
using Farhold.DevTools.Accounts;
using Farhold.DevTools.KestaNet.Udp;
using Farhold.DevTools.Players;
using static Farhold.DevTools.KestaNet.Udp.RequestType;

namespace Farhold.DevTools.Server;

/// <summary>What the test server answers over HTTP and UDP, without its sockets. Any thread may ask.</summary>
/// <param name="log">Gets a line for each request; it names no token and no hash.</param>
internal sealed class TestBackend(Action<string> log)
{
    private static readonly DefaultJsonSerializer Json = new();
    private static readonly DefaultBsonSerializer Bson = new();

    private readonly TestStore _store = new();

    /// <param name="body">JSON, whatever type the request gives it.</param>
    public (HttpStatusCode Status, string Body) AnswerHttp(string method, string path, string? accessToken, string body)
    {
        // A missing or malformed token becomes null and the request goes on, since of the routes
        // only deleting a player asks for a login.
        Guid? token = Guid.TryParse(accessToken, out var given) ? given : null;
        // Parsing inside the closure puts its failures under Attempt: for GET /players/abc,
        // Guid.Parse throws and the caller gets BadRequest. The leading slash makes the first part
        // of the split path empty, as the patterns expect.
        var answer = Serve(
            $"{method} {path}",
            token,
            () =>
                (method, path.Split('/')) switch
                {
                    ("POST", ["", "accounts"]) => _store.Register(Json.Deserialize<AccountDto>(body)),
                    ("DELETE", ["", "accounts"]) => _store.Unregister(Json.Deserialize<AccountDto>(body)),
                    ("POST", ["", "accounts", "login"]) => _store.Login(Json.Deserialize<AccountDto>(body)),
                    ("GET", ["", "players"]) => _store.List(),
                    ("POST" or "PUT", ["", "players"]) => _store.Save(Json.Deserialize<Player>(body)),
                    ("GET", ["", "players", var id]) => _store.Get(Guid.Parse(id)),
                    ("DELETE", ["", "players", var id]) => _store.Delete(Guid.Parse(id), token),
                    _ => new(UdpStatusCode.NOT_FOUND),
                }
        );
        // The lock is released by now, so this relies on List handing out a copy.
        return (ToHttp(answer.Status), answer.Body is null ? "" : Json.Serialize(answer.Body));
    }

    /// <summary>The reply, or null for a message that is malformed or expects none.</summary>
    public byte[]? AnswerUdp(byte[] message)
    {
        if (UdpWire.ReadRequest(message) is not var (packetId, type, token, payload))
            return null;

        var answer = Serve(
            $"UDP type {type}",
            token,
            () =>
                type switch
                {
                    REGISTER_ACCOUNT => _store.Register(Bson.DeserializeObject<AccountDto>(payload)),
                    UNREGISTER_ACCOUNT => _store.Unregister(Bson.DeserializeObject<AccountDto>(payload)),
                    LOGIN_ACCOUNT => _store.Login(Bson.DeserializeObject<AccountDto>(payload)),
                    GET_PLAYERS => _store.List(),
                    GET_PLAYER => _store.Get(new Guid(payload)),
                    SAVE_PLAYER => _store.Save(Bson.DeserializeObject<Player>(payload)),
                    DELETE_PLAYER => _store.Delete(new Guid(payload), token),
                    _ => new(UdpStatusCode.NOT_IMPLEMENTED),
                }
        );
        // Packet id 0 asks for no reply, yet the request has been carried out and logged by now.
        // An answer without a body is sent as an Empty.
        return packetId == 0
            ? null
            : UdpWire.Write(packetId, new UdpMessage(type, answer.Status, (answer.Body ?? new Empty()).ToBytes()));
    }

    /// <summary>
    /// Also words the log lines of UDP requests. BAD_REQUEST has no arm of its own and falls to the
    /// last one.
    /// </summary>
    private static HttpStatusCode ToHttp(byte status) =>
        status switch
        {
            UdpStatusCode.OK => HttpStatusCode.OK,
            UdpStatusCode.NOT_FOUND => HttpStatusCode.NotFound,
            UdpStatusCode.FORBIDDEN => HttpStatusCode.Forbidden,
            UdpStatusCode.NOT_IMPLEMENTED => HttpStatusCode.NotImplemented,
            _ => HttpStatusCode.BadRequest,
        };

    private static Answer Attempt(Func<Answer> handle)
    {
        try
        {
            return handle();
        }
        catch (Exception)
        {
            // The store throws nothing, and the readers fail on a bad body in too many ways to list.
            return new(UdpStatusCode.BAD_REQUEST);
        }
    }

    private Answer Serve(string request, Guid? token, Func<Answer> handle)
    {
        lock (_store)
        {
            // Looked up before the request runs, because unregistering removes the user's sessions
            // and the log line would lose the name.
            var sender = _store.UserOf(token) is { } user ? $" with the token of {user}" : "";
            var answer = Attempt(handle);
            // Logging inside the lock keeps the lines in the order in which the requests were
            // served.
            log($"{request}{sender}: {ToHttp(answer.Status)}");
            return answer;
        }
    }
}
