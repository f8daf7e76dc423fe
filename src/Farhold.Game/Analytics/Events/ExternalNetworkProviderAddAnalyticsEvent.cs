using Farhold.Sdk.Identity;

namespace FHA;

/// <summary>An attempt to attach a sign-in account.</summary>
public sealed class ExternalNetworkProviderAddAnalyticsEvent : AnalyticsEventBase
{
    public ExternalNetworkProviderAddAnalyticsEvent(NetworkProvider provider, string? errorCode)
        : base("external_network_provider_add")
    {
        context = $"{provider}";
        success = $"{errorCode is null}";
        error_code = errorCode;
    }
}
