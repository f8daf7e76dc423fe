namespace FHA;

/// <summary>The player left a guild, or changed its members or its description.</summary>
public sealed class GuildActionMessage : AnalyticsMessage
{
    public enum GuildAction
    {
        Leave,
        Kick,
        Promote,
        Demote,
        SetDescription,
    }

    public GuildAction Action { get; set; }

    public Guid GuildId { get; set; }

    public Guid OtherHeroId { get; set; }

    /// <summary>The new description, when that was the change.</summary>
    public string? Info { get; set; }
}
