namespace FHA;

/// <summary>A chest was bought or earned.</summary>
public sealed class ChestReceivedMessage : AnalyticsMessage
{
    public string? Id { get; set; }

    public string? Source { get; set; }

    public string? GroupContext { get; set; }

    public string? GroupId { get; set; }
}
