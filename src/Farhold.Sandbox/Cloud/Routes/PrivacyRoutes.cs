/*
 * Shows players the terms of service, records their answers, and reports or cancels the erasure of
 * their accounts. The routes are not anonymous, so each handler works on the account that the
 * router authenticated. The two GET handlers work out a state from the account's Terms and Erasure
 * on each call, while the other two change that account and then save.
 */
namespace Farhold.Sandbox.Cloud.Routes;

/// <summary>The terms of service, and the erasure of accounts.</summary>
internal sealed class PrivacyRoutes(Accounts accounts, CloudSwitches switches, Func<string> baseUrl)
{
    private const string TermsVersion = "1";
    private const string TermsBody =
        "Welcome, traveller! Before you set out, please accept our Terms of Service and Privacy Policy. "
        + "We keep your hero, your purchases and how you play, and nothing else.";

    public Route[] All =>
        [
            new("GET consent/1 player/consents", Consents),
            new("POST consent/1 player/consents", Answer),
            new("GET erasure/1 player", ErasureState),
            new("PUT erasure/1 player/cancel", CancelErasure),
        ];

    private CloudResponse Consents(Call call)
    {
        // The arms are tried in order, so the switch outranks anything stored. An answer counts
        // only for the current version: a stored "NO" to version "1" gives "NO", but one to
        // version "0" gives "OBSOLETE".
        var answer = call.Player.Terms switch
        {
            _ when switches.TermsAccepted => "YES",
            null => "NOT_ANSWERED",
            { Version: TermsVersion } given => given.Answer,
            _ => "OBSOLETE",
        };
        var terms = new
        {
            id = "tos",
            version = TermsVersion,
            answer,
            modified = call.Player.Terms?.Given.ToUnixTimeSeconds() ?? 0,
            sections = new[]
            {
                Section("title", "Terms of Service"),
                Section("body", TermsBody),
                Section("button-accept", "Accept"),
                Section("button-tos", "Read the Terms", $"{baseUrl()}/terms.html"),
            },
        };
        return CloudResponse.Json(new { consents = new[] { terms } });
    }

    private static object Section(string id, string text, string url = "") =>
        new
        {
            id,
            text,
            locale = "en-US",
            url,
        };

    private CloudResponse Answer(Call call)
    {
        if (call.Body.Text("id") != "tos" || call.Body.Text("answer") is not ("YES" or "NO"))
            return CloudResponse.Error(400, "Unknown consent or answer");

        // The version is kept as the client sent it, and Consents later compares it with the
        // current one.
        call.Player.Terms = new ConsentAnswer(call.Body.Text("version"), call.Body.Text("answer"), accounts.Now);
        accounts.Save();
        return CloudResponse.Empty;
    }

    private CloudResponse ErasureState(Call call)
    {
        var erasure = call.Player.Erasure;
        var created = erasure?.Created.ToUnixTimeSeconds() ?? 0;
        // A scheduled erasure has a record but has not yet taken effect. Without a record, all
        // times are 0.
        return CloudResponse.Json(
            new
            {
                state = erasure is null ? "NOT_SCHEDULED"
                : accounts.IsErased(call.Player) ? "SUCCEEDED"
                : "SCHEDULED",
                created,
                lastModified = created,
                scheduledErasure = erasure?.Due.ToUnixTimeSeconds() ?? 0,
            }
        );
    }

    private CloudResponse CancelErasure(Call call)
    {
        // This must come before the record is cleared, since ErasureState reports from it.
        // Cancelling when nothing is scheduled succeeds too.
        if (accounts.IsErased(call.Player))
            return CloudResponse.Error(409, "Erasure can not be cancelled");

        call.Player.Erasure = null;
        accounts.Save();
        return CloudResponse.Empty;
    }
}
