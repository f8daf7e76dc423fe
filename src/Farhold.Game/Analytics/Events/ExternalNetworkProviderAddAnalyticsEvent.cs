using Farhold.Sdk.Identity;

namespace FHA;

/// <summary>An attempt to attach a sign-in account.</summary>
public sealed class ExternalNetworkProviderAddAnalyticsEvent(NetworkProvider provider, string? errorCode)
    : ExternalNetworkProviderAnalyticsEvent("external_network_provider_add", provider, errorCode);
