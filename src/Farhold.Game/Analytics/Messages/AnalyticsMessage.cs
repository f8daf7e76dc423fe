namespace FHA;

/// <summary>Something that happened, which a handler turns into flat analytics events.</summary>
public abstract class AnalyticsMessage : SimpleHubMessageBase;
