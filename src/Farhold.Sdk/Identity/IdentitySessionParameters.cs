namespace Farhold.Sdk.Identity;

/// <summary>A game's registration with the cloud. It is no record, so that printing it cannot show the secret.</summary>
public sealed class IdentitySessionParameters
{
    public required string ServerUrl { get; init; }
    public required string ClientId { get; init; }
    public required string ClientVersion { get; init; }
    public required string ClientSecret { get; init; }
    public string Locale { get; init; } = "";
    public string DistributionChannel { get; init; } = "";
    public string Definition { get; init; } = "";
    public string BuildId { get; init; } = "";
}
