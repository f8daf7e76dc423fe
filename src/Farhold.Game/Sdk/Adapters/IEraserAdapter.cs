using Farhold.Sdk.Privacy;

namespace Farhold.Game.Sdk.Adapters;

/// <summary>Owns the SDK's erasure service.</summary>
public interface IEraserAdapter : IServiceAdapter<Eraser>;
