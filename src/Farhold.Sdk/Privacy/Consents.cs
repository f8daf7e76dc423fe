/*
 * Fetches the player's consents from the cloud's consent service and posts back an answer to one
 * of them. GetConsents turns each JSON entry into a Consent through ReadConsent, and UpdateAnswer
 * sends the id, version and answer of a single consent. Both directions share NameOf, so the wire
 * names are kept in one place, and both turn failures into an ErrorCode through ToErrorCode.
 * Nothing is cached: a changed answer shows up only in a new GetConsents.
 */
namespace Farhold.Sdk.Privacy;

/// <summary>Reads what the player has been asked to agree to, and stores their answers.</summary>
public sealed class Consents(Session session) : SessionService(session)
{
    /// <summary>Why a consent request failed.</summary>
    public enum ErrorCode
    {
        NetworkError,
        InvalidParameters,
        OtherError,
    }

    /// <summary>The player's answer; an answer to an earlier version is obsolete.</summary>
    public enum Answer
    {
        /// <summary>
        /// Must stay first, with the value zero: ReadConsent falls back to the enum's default when
        /// it doesn't know the answer's name.
        /// </summary>
        NotAnswered,
        Obsolete,
        Yes,
        No,
    }

    public void GetConsents(string? locale, Action<IReadOnlyList<Consent>> onSuccess, Action<ErrorCode, string> onError)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);

        var request = Request("consent", "1", "player/consents");
        request.Query["locale"] = Context.LocaleOrDefault(locale);
        CallForJson(
            HttpVerb.Get,
            request,
            answer => onSuccess([.. answer.Objects("consents").Select(ReadConsent)]),
            failure => onError(ToErrorCode(failure), failure.Message)
        );
    }

    public void UpdateAnswer(
        string id,
        string version,
        Answer answer,
        Action onSuccess,
        Action<ErrorCode, string> onError
    )
    {
        // Checked before the request is made, so a missing callback fails at the caller and not
        // later when the cloud answers.
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);

        var body = new JsonObject
        {
            ["id"] = id,
            ["version"] = version,
            ["answer"] = NameOf(answer),
        };
        Call(
            HttpVerb.Post,
            Request("consent", "1", "player/consents", body),
            _ => onSuccess(),
            failure => onError(ToErrorCode(failure), failure.Message)
        );
        // Stands outside both callbacks, so the event records that an answer was submitted and
        // doesn't depend on the cloud accepting it.
        Context.LogPrivacyEvent("consent_answer_updated", ("id", id), ("version", version), ("answer", NameOf(answer)));
    }

    private static string NameOf(Answer answer) =>
        answer switch
        {
            Answer.Yes => "YES",
            Answer.No => "NO",
            Answer.Obsolete => "OBSOLETE",
            Answer.NotAnswered => "NOT_ANSWERED",
            _ => "UNKNOWN",
        };

    /// <summary>
    /// The network test comes first, and only then does the status count: 400 gives
    /// InvalidParameters, while 404 or 500 gives OtherError.
    /// </summary>
    private static ErrorCode ToErrorCode(CallFailure failure) =>
        failure.IsNetwork ? ErrorCode.NetworkError
        : failure.Status == 400 ? ErrorCode.InvalidParameters
        : ErrorCode.OtherError;

    /// <summary>
    /// Finds the answer by running NameOf over the enum's values, so a new Answer needs only a name
    /// there to be read as well. The match is exact: "YES" gives Yes, but "yes" or a missing answer
    /// gives NotAnswered.
    /// </summary>
    private static Consent ReadConsent(JsonObject json) =>
        new(
            json.Text("id"),
            json.Text("version"),
            Enum.GetValues<Answer>().FirstOrDefault(answer => NameOf(answer) == json.Text("answer")),
            json.Integer("modified") ?? 0,
            [
                .. json.Objects("sections")
                    .Select(section => new Section(
                        section.Text("id"),
                        section.Text("text"),
                        section.Text("locale"),
                        section.Text("url")
                    )),
            ],
            json.Texts("properties")
        );

    /// <summary>One thing to agree to, with its texts and the player's answer.</summary>
    public sealed record Consent(
        string Id,
        string Version,
        Answer Answer,
        long Modified,
        IReadOnlyList<Section> Sections,
        IReadOnlyDictionary<string, string> Properties
    );

    /// <summary>One text of a consent, such as its title or a button.</summary>
    public sealed record Section(string Id, string Text, string Locale, string Url);
}
