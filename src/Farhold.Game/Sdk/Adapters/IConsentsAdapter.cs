/*
 * Describes an asynchronous view of the SDK's consents in which answers name both consent id and
 * version, and failures come back as error codes.
 */
using Farhold.Sdk.Privacy;

namespace Farhold.Game.Sdk.Adapters;

/// <summary>Reads and answers the player's consents.</summary>
public interface IConsentsAdapter : IServiceAdapter<Consents>
{
    Task<VelmoResponse<IReadOnlyList<Consents.Consent>, Consents.ErrorCode>> GetConsents(string locale);

    Task<VelmoResponse<Consents.ErrorCode>> UpdateAnswer(
        string consentId,
        string consentVersion,
        Consents.Answer answer
    );
}
