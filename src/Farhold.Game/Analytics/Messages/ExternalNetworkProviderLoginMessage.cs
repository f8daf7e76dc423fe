using Farhold.Sdk.Identity;

namespace FHA;

/// <summary>A login with a sign-in account ended.</summary>
public sealed class ExternalNetworkProviderLoginMessage : AnalyticsMessage
{
    public NetworkProvider Provider { get; set; }

    /// <summary>Null on success.</summary>
    public string? ErrorCode { get; set; }
}
