using Farhold.Sdk.Identity;

namespace FHA;

/// <summary>An attempt to attach a sign-in account ended.</summary>
public sealed class ExternalNetworkProviderAddMessage : AnalyticsMessage
{
    public NetworkProvider Provider { get; set; }

    /// <summary>Null on success.</summary>
    public string? ErrorCode { get; set; }
}
