using Farhold.Sdk.Identity;

namespace FHA;

/// <summary>A login with a sign-in account.</summary>
public sealed class ExternalNetworkProviderLoginAnalyticsEvent(NetworkProvider provider, string? errorCode)
    : ExternalNetworkProviderAnalyticsEvent("external_network_provider_login", provider, errorCode);
