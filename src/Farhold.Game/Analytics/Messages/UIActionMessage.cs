namespace FHA;

/// <summary>The player visited a screen or clicked a button that is counted.</summary>
public sealed class UIActionMessage(
    UIActionId id,
    IReadOnlyList<string>? details = null,
    IReadOnlyList<string>? context = null
) : AnalyticsMessage
{
    public UIActionId Id { get; } = id;

    public IReadOnlyList<string> Details { get; } = details ?? [];

    public IReadOnlyList<string> Context { get; } = context ?? [];
}
