/*
 * Copies the new guild's id and name into the generic id and details fields.
 */
namespace FHA;

/// <summary>A guild was founded.</summary>
public sealed class GuildCreatedAnalyticsEvent : AnalyticsEventBase
{
    public GuildCreatedAnalyticsEvent(Guid guildId, string? name)
        : base("guild_created")
    {
        id = $"{guildId}";
        details = name;
    }
}
