/*
 * Builds the SDK's eraser on the given session and hands it to the inherited Adopt.
 */
using Farhold.Game.Sdk.Identity;
using Farhold.Sdk.Privacy;

namespace Farhold.Game.Sdk.Adapters;

/// <inheritdoc cref="IEraserAdapter"/>
public sealed class EraserAdapter : VelmoAdapter<Eraser>, IEraserAdapter
{
    public Task Initialize(ISessionAdapter session) => Adopt(new(session.SdkSession));
}
