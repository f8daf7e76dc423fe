namespace FHA;

/// <summary>The player founded a guild.</summary>
public sealed class GuildCreatedMessage : AnalyticsMessage
{
    public Guid GuildId { get; set; }

    public string? Name { get; set; }
}
