namespace Farhold.Sdk;

/// <summary>The entry point through which a game starts the SDK.</summary>
public static class MirelSDK
{
    public static void Initialize(SdkContext context, string publisherName, string productName) =>
        context.Application.Initialize(publisherName, productName);
}
