using Farhold.Sdk.Identity;

namespace FHA;

/// <summary>How something done with a sign-in account ended. No error code means success.</summary>
public abstract class ExternalNetworkProviderAnalyticsEvent : AnalyticsEventBase
{
    protected ExternalNetworkProviderAnalyticsEvent(string eventName, NetworkProvider provider, string? errorCode)
        : base(eventName)
    {
        context = $"{provider}";
        success = $"{errorCode is null}";
        error_code = errorCode;
    }
}
