using Farhold.Sdk.Telemetry;

namespace Farhold.Game.Sdk.Adapters;

/// <summary>Learns which link led to the installation.</summary>
public interface IAttributionAdapter : IServiceAdapter<Attribution>
{
    /// <summary>Empty when there was none.</summary>
    string DeepLink { get; }
}
