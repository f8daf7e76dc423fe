/*
 * Covers how a player's session is opened, restored, refreshed and refused. Outcome turns the two
 * callbacks of an operation into an error code, with null for success. NewSession adds a session
 * to the same SDK context, so it sees the same registry, while Restart builds a new context that
 * knows only the phone's files. The cloud keeps its players through both, which lets the tests
 * tell a restored player from a newly registered one.
 */
using System.Text;
using System.Text.Json.Nodes;
using static Farhold.Sdk.Identity.Session.ErrorCode;

namespace Farhold.Sdk.Tests.Identity;

public class SessionTests
{
    [Fact]
    public void A_registered_player_is_restored_after_a_restart_from_a_file_that_hides_the_token()
    {
        var rig = new SdkRig();
        Assert.False(Session.HasRestorableSession(rig.Sdk));
        Assert.Equal(ErrorOtherReason, rig.Outcome<Session.ErrorCode>(rig.Session.Restore));
        // With nothing stored, Restore must fail on its own, without asking the cloud.
        Assert.Empty(rig.Cloud.Requests);

        Assert.Null(rig.Outcome<Session.ErrorCode>(rig.Session.RegisterPlayer));
        Assert.Equal(ErrorSessionAlreadyInitialized, rig.Outcome<Session.ErrorCode>(rig.Session.RegisterPlayer));
        rig.RestartAndRestore();

        // One id proves two things: the second registration created no player, and the restart
        // brought back the first.
        Assert.Equal([rig.PlayerId], rig.Cloud.PlayerIds);
        Assert.True(rig.Cloud.IsTokenValid(rig.PlayerId, rig.Session.GetAccessTokenString()));
        var refreshToken = rig.Sdk.Registry.Get("session", "refreshToken");
        // Latin1 maps each byte to one character, so a readable token would be found anywhere in
        // the binary file.
        Assert.DoesNotContain(refreshToken, Encoding.Latin1.GetString(rig.Phone.Files["registry.bin"]));
        Assert.DoesNotContain(rig.Log, line => line.Contains(refreshToken));
    }

    /// <summary>
    /// The last three rows answer 200 with an unusable body: broken JSON, no access token, and a
    /// player without an id.
    /// </summary>
    [Theory]
    [InlineData(400, "", ErrorInvalidParameters)]
    [InlineData(401, "", ErrorNotAvailable)]
    [InlineData(403, "", ErrorNotAvailable)]
    [InlineData(404, "", ErrorPlayerNotFound)]
    [InlineData(410, "", ErrorPlayerDeleted)]
    [InlineData(460, "", ErrorBanned)]
    [InlineData(503, "", ErrorOtherReason)]
    [InlineData(-1, "", ErrorNetworkFailure)]
    [InlineData(200, "[", ErrorOtherReason)]
    [InlineData(200, """{"player":{"id":"a"}}""", ErrorOtherReason)]
    [InlineData(200, """{"accessToken":"a","player":{}}""", ErrorOtherReason)]
    public void A_failed_login_tells_why_and_leaves_the_session_usable(
        int status,
        string body,
        Session.ErrorCode expected
    )
    {
        var rig = new SdkRig();
        rig.AnswerWith("login", _ => new CloudResponse(status, body));

        Assert.Equal(expected, Login(rig, rig.Session, "anna"));
        // The replaced answer applies only to paths ending in "login". Registration would report
        // an already initialized session if the failed login had left one half open.
        Assert.Null(rig.Outcome<Session.ErrorCode>(rig.Session.RegisterPlayer));
    }

    [Fact]
    public void A_refresh_that_brings_no_refresh_token_keeps_the_old_one()
    {
        var rig = SdkRig.LoggedIn();
        // Renaming the field hides the new refresh token from the SDK in each refresh that
        // follows.
        rig.AnswerWith("refresh", answer => answer with { Body = answer.Body.Replace("refreshToken", "other") });

        // Restore goes through a refresh too, so the stored token has to serve three times in a
        // row. Had a refresh blanked it, a later restore would fail.
        rig.RestartAndRestore();
        Assert.NotEmpty(rig.Answer<string>(done => rig.Session.UpdateAccessToken(done, _ => done(""))));
        rig.RestartAndRestore();

        Assert.Single(rig.Cloud.PlayerIds);
    }

    [Fact]
    public void An_attached_account_finds_its_player_and_serves_no_other()
    {
        var rig = SdkRig.LoggedIn();
        var other = rig.NewSession();
        rig.Outcome<Session.ErrorCode>(other.RegisterPlayer);

        // The token is refreshed in the middle of this request.
        rig.Cloud.RevokeAccessTokens();
        Assert.Null(Attach(rig.Session, "anna"));
        Assert.Equal("anna", rig.Session.GetCurrentPlayer()!.GetNetworks()[NetworkProvider.ProviderGoogle]);
        // A player holds one account per provider, and an account belongs to one player: "bert"
        // fails on the first rule, the other player's "anna" on the second.
        Assert.Equal(Player.ErrorCode.ErrorDuplicateNetwork, Attach(rig.Session, "bert"));
        Assert.Equal(Player.ErrorCode.ErrorConflict, Attach(other, "anna"));

        var elsewhere = rig.NewSession();
        // The refused attachment must leave no trace, so "bert" still leads to no player.
        Assert.Equal(ErrorPlayerNotFound, Login(rig, elsewhere, "bert"));
        Assert.Null(Login(rig, elsewhere, "anna"));
        Assert.Equal(rig.PlayerId, elsewhere.GetCurrentPlayer()!.GetPlayerId());

        Player.ErrorCode? Attach(Session session, string name) =>
            rig.Outcome<Player.ErrorCode>(
                (done, failed) => session.GetCurrentPlayer()!.AddNetwork(SdkRig.Account(name), done, failed)
            );
    }

    [Fact]
    public void The_cloud_refuses_wrong_signatures_foreign_tokens_and_banned_or_erased_players()
    {
        var rig = SdkRig.LoggedIn();
        var (id, token) = (rig.PlayerId, rig.Session.GetAccessTokenString());
        Assert.Equal(ErrorNotAvailable, rig.Outcome<Session.ErrorCode>(rig.NewSession(secret: "guess").RegisterPlayer));
        // The token is tried under a foreign id, first as it stands and then with the player's id
        // in it rewritten to match.
        Assert.False(rig.Cloud.IsTokenValid("player-2", token));
        Assert.False(rig.Cloud.IsTokenValid("player-2", token.Replace(id, "player-2")));

        rig.Cloud.Ban(id);
        Assert.False(rig.Cloud.IsTokenValid(id, token));
        Assert.Equal(ErrorBanned, rig.Outcome<Session.ErrorCode>(rig.NewSession().Restore));

        // The erasure is due at once. The player is still banned, so this also shows that deletion
        // is reported ahead of a ban.
        rig.Cloud.ScheduleErasure(id, rig.Clock.GetUtcNow());
        Assert.Equal(ErrorPlayerDeleted, rig.Outcome<Session.ErrorCode>(rig.NewSession().Restore));
    }

    [Fact]
    public void The_signed_environment_takes_the_device_locale_and_omits_what_is_unset()
    {
        var rig = new SdkRig();
        var environment = JsonNode.Parse(
            Convert.FromBase64String(SessionEnvironment.ForSigning(rig.Sdk, rig.Session.Parameters))
        )!;

        // The phone reports "fi_FI"; the environment carries it with a hyphen.
        Assert.Equal("fi-FI", (string?)environment["device"]!["locale"]);
        // Comparing the text also fixes the order of the properties. An empty distribution channel
        // is written out, not omitted.
        Assert.Equal(
            $$"""{"appId":"{{SdkRig.ClientId}}","version":"1.7.0","distributionChannel":"","velmoSdkVersion":"6.0.36.0","installationId":"installation"}""",
            environment["app"]!.ToJsonString()
        );
    }

    [Fact]
    public void A_damaged_registry_is_set_aside()
    {
        var rig = SdkRig.LoggedIn();
        // Flips one bit of the stored array in place, which works because the phone keeps the
        // array itself. One wrong bit must make the whole file unreadable.
        rig.Phone.Files["registry.bin"][^1] ^= 1;
        rig.Restart();

        Assert.False(Session.HasRestorableSession(rig.Sdk));
        // The file is kept under a new name, and looking for a session writes no fresh registry.
        Assert.Equal(["registry.bin.unreadable"], rig.Phone.Files.Keys);
    }

    private static Session.ErrorCode? Login(SdkRig rig, Session session, string name) =>
        rig.Outcome<Session.ErrorCode>((done, failed) => session.Login(SdkRig.Account(name), done, failed));
}
