using Farhold.Sdk.Identity;

namespace FHA;

/// <summary>A login with a sign-in account.</summary>
public sealed class ExternalNetworkProviderLoginAnalyticsEvent : AnalyticsEventBase
{
    public ExternalNetworkProviderLoginAnalyticsEvent(NetworkProvider provider, string? errorCode)
        : base("external_network_provider_login")
    {
        context = $"{provider}";
        success = $"{errorCode is null}";
        error_code = errorCode;
    }
}
