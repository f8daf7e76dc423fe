/*
 * Opens sessions for players who register, log in or refresh, and ties a sign-in id to an existing
 * player. The three session routes are anonymous and prove themselves by a signature instead of a
 * token, then all end in Open, which issues the tokens. Attach needs a token, and stores the id by
 * which Login later finds the account.
 */
using System.Text.Json;

namespace Farhold.Sandbox.Cloud.Routes;

/// <summary>Registers players, logs them in, and attaches sign-in accounts to them.</summary>
internal sealed class SessionRoutes(Accounts accounts, CloudOptions options)
{
    /// <summary>The local sign-in service's id token is this, followed by the user's id.</summary>
    private const string IdTokenPrefix = "local-id-token:";

    public Route[] All =>
        [
            Signed("register", _ => Open(accounts.Register())),
            Signed("login", Login),
            Signed("refresh", Refresh),
            new("POST session/1 players/*/networks", Attach),
        ];

    /// <summary>
    /// The signature must cover the body's "env" text, and is checked before the handler runs.
    /// </summary>
    private Route Signed(string method, Func<JsonElement, CloudResponse> answer) =>
        new(
            $"POST session/1 sessions/{method}",
            call =>
                Signatures.Matches(call.Body.Text("signature"), options.ClientSecret, call.Body.Text("env"))
                    ? answer(call.Body)
                    : CloudResponse.Error(401, "Invalid signature"),
            Anonymous: true
        );

    /// <summary>
    /// Credentials that cannot be read give a 400, whereas a readable id that no account has
    /// reaches Open as null and gives a 404.
    /// </summary>
    private CloudResponse Login(JsonElement body) =>
        SignInId(body.At("network")) is { } signInId
            ? Open(FindBySignIn(signInId))
            : CloudResponse.Error(400, "Invalid credentials");

    /// <summary>
    /// Passing the token on makes Open return the same one rather than issue another.
    /// </summary>
    private CloudResponse Refresh(JsonElement body) =>
        Open(accounts.FindByRefreshToken(body.Text("refreshToken")), body.Text("refreshToken"));

    private CloudResponse Open(Account? account, string? refreshToken = null)
    {
        if (account is null)
            return CloudResponse.Error(404, "Player not found");
        // Refused accounts leave here, before any token is issued or session opened.
        if (accounts.RefusalOf(account) is { } refusal)
            return refusal;

        refreshToken ??= accounts.IssueRefreshToken(account);
        var (accessToken, sessionId) = accounts.OpenSession(account);
        accounts.Save();

        // Read once, so that the time sent and the time signed are the same.
        var timeSeconds = accounts.Now.ToUnixTimeSeconds();
        return CloudResponse.Json(
            new
            {
                accessToken,
                refreshToken,
                accessTokenExpiresIn = Accounts.AccessTokenSeconds,
                sessionId,
                player = new
                {
                    id = account.Id,
                    customerId = account.CustomerId,
                    googleNetworkId = account.SignInId ?? "",
                    data = new { @public = new { }, @private = new { } },
                },
                timeSeconds,
                timeSignature = Signatures.Sign(options.ClientSecret, $"{timeSeconds}"),
            }
        );
    }

    private CloudResponse Attach(Call call)
    {
        if (call.Arguments[0] != call.Player.Id)
            return CloudResponse.Error(404, "Player not found");
        if (SignInId(call.Body) is not { } networkId)
            return CloudResponse.Error(400, "Invalid credentials");
        // An id that nobody holds falls back to the caller and passes, as does one the caller
        // already holds. Repeating an attachment therefore succeeds, while a second, different id
        // is stopped by the next check.
        if ((FindBySignIn(networkId) ?? call.Player) != call.Player)
            return CloudResponse.Error(409, "The account belongs to another player");
        if ((call.Player.SignInId ?? networkId) != networkId)
            return CloudResponse.Error(460, "The player already has an account of this network");

        call.Player.SignInId = networkId;
        accounts.Save();
        return CloudResponse.Json(new { networkId });
    }

    private Account? FindBySignIn(string signInId) =>
        accounts.All.FirstOrDefault(account => account.SignInId == signInId);

    /// <summary>
    /// The credentials are JSON inside a string. An access token "local-id-token:42" gives "42";
    /// the bare prefix, or another network type, gives null.
    /// </summary>
    private static string? SignInId(JsonElement network)
    {
        if (network.Text("type") != "google")
            return null;

        var idToken = JsonElement.Parse(network.Text("credentials")).Text("accessToken");
        return idToken.StartsWith(IdTokenPrefix, StringComparison.Ordinal) && idToken.Length > IdTokenPrefix.Length
            ? idToken[IdTokenPrefix.Length..]
            : null;
    }
}
