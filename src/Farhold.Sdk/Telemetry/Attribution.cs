namespace Farhold.Sdk.Telemetry;

/// <summary>Would tell which link led to the installation. This build has no attribution service, so it finds none.</summary>
public sealed class Attribution(Session session) : SessionService(session)
{
    public void SetDeferredDeepLinkHandler(Action<string> handler) { }
}
