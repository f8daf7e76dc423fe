/*
 * Builds the SDK's analytics from the session and hands the service to Adopt.
 */
using Farhold.Game.Sdk.Identity;

namespace Farhold.Game.Sdk.Adapters;

/// <inheritdoc cref="IAnalyticsAdapter"/>
public sealed class AnalyticsAdapter : VelmoAdapter<Farhold.Sdk.Telemetry.Analytics>, IAnalyticsAdapter
{
    public Task Initialize(ISessionAdapter session) => Adopt(new(session.SdkSession));
}
