/*
 * Starts attribution for a session and keeps the deferred deep link; DeepLink holds its initial
 * value until the SDK reports one, and a later link replaces it.
 */
using Farhold.Game.Sdk.Identity;
using Farhold.Sdk.Telemetry;

namespace Farhold.Game.Sdk.Adapters;

/// <inheritdoc cref="IAttributionAdapter"/>
public sealed class AttributionAdapter : VelmoAdapter<Attribution>, IAttributionAdapter
{
    public string DeepLink { get; private set; } = "";

    public Task Initialize(ISessionAdapter session)
    {
        var attribution = new Attribution(session.SdkSession);
        attribution.SetDeferredDeepLinkHandler(link => DeepLink = link);
        return Adopt(attribution);
    }
}
