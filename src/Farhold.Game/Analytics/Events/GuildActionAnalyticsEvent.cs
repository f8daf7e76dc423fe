/*
 * Records a guild change as flat text under the guild's id.
 */
namespace FHA;

/// <summary>A change to a guild's members or description.</summary>
public sealed class GuildActionAnalyticsEvent : AnalyticsEventBase
{
    public GuildActionAnalyticsEvent(
        Guid guildId,
        Guid targetHeroId,
        string? info,
        GuildActionMessage.GuildAction guildAction
    )
        : base("guild_action")
    {
        id = $"{guildId}";
        // An empty target id selects info; any other id takes the field and info is dropped.
        details = targetHeroId == Guid.Empty ? info : $"{targetHeroId}";
        action = $"{guildAction}";
    }
}
