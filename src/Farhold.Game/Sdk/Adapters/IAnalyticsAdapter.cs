namespace Farhold.Game.Sdk.Adapters;

/// <summary>Owns the SDK's analytics log.</summary>
public interface IAnalyticsAdapter : IServiceAdapter<Farhold.Sdk.Telemetry.Analytics>;
