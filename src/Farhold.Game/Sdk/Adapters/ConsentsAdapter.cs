/*
 * Turns the SDK's callbacks about consents into responses that can be awaited. Failures reported
 * by the SDK come back as a response with a code and a message, so callers check the response.
 */
using Farhold.Game.Sdk.Identity;
using Farhold.Sdk.Privacy;

namespace Farhold.Game.Sdk.Adapters;

/// <inheritdoc cref="IConsentsAdapter"/>
public sealed class ConsentsAdapter : VelmoAdapter<Consents>, IConsentsAdapter
{
    private const string NotInitialized = "Service not initialized";

    public Task Initialize(ISessionAdapter session) => Adopt(new(session.SdkSession));

    public Task<VelmoResponse<IReadOnlyList<Consents.Consent>, Consents.ErrorCode>> GetConsents(string locale) =>
        Callbacks.Await<VelmoResponse<IReadOnlyList<Consents.Consent>, Consents.ErrorCode>>(done =>
        {
            // Without a service the wait has to be ended here, since no SDK callback would come to
            // do it.
            if (Service is null)
                done(new([], false, Consents.ErrorCode.OtherError, NotInitialized));
            else
                Service.GetConsents(
                    locale,
                    consents => done(new(consents, true)),
                    (code, message) => done(new([], false, code, message))
                );
        });

    /// <summary>
    /// A success carries no data beyond the flag. The answer is filed under both the id and the
    /// version of the consent, which are passed on unchanged.
    /// </summary>
    public Task<VelmoResponse<Consents.ErrorCode>> UpdateAnswer(
        string consentId,
        string consentVersion,
        Consents.Answer answer
    ) =>
        Callbacks.Await<VelmoResponse<Consents.ErrorCode>>(done =>
        {
            if (Service is null)
                done(new(false, Consents.ErrorCode.OtherError, NotInitialized));
            else
                Service.UpdateAnswer(
                    consentId,
                    consentVersion,
                    answer,
                    () => done(new(true)),
                    (code, message) => done(new(false, code, message))
                );
        });
}
