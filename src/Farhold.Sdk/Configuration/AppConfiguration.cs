using System.Buffers.Text;
using System.Text;

namespace Farhold.Sdk.Configuration;

/// <summary>Fetches the game's remote configuration document and checks the cloud's signature on it.</summary>
public sealed class AppConfiguration(Session session) : SessionService(session)
{
    /// <summary>Why no document came.</summary>
    public enum ErrorCode
    {
        ErrorSignatureMismatch,
        ErrorOther,
    }

    public void Fetch(Action<string> onSuccess, Action<ErrorCode, string> onError)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);

        var variables = new JsonObject { ["app"] = Session.ProfileFields.DeepClone() };
        var body = new JsonObject { ["request"] = new JsonObject { ["variables"] = variables } };
        CallForJson(
            HttpVerb.Post,
            Request(Context.Host.ConfigService, "1", "config", body),
            answer =>
            {
                var encoded = answer.Text("configuration");
                if (!Security.IsValidSignature(answer.Text("signature"), Session.Parameters.ClientSecret, encoded))
                    onError(ErrorCode.ErrorSignatureMismatch, "Signature didn't match");
                else if (!Base64Url.IsValid(encoded))
                    onError(ErrorCode.ErrorOther, "Parse error");
                else
                    onSuccess(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(encoded)));
            },
            failure => onError(ErrorCode.ErrorOther, failure.Message)
        );
    }
}
