namespace Farhold.Sdk.Privacy;

/// <summary>Records in the analytics log what the player was asked about their data, and what they answered.</summary>
internal static class PrivacyEvents
{
    public static void LogPrivacyEvent(this SdkContext context, string name, params (string, object)[] details) =>
        context.Analytics?.Log("gdpr_api", [("gdpr_event", name), .. details]);
}
