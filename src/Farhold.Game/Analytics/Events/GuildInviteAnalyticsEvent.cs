/*
 * Flattens one invite step into text: the guild becomes id, the other hero details, and the enum
 * member's name action.
 */
namespace FHA;

/// <summary>An application or invite was sent or answered.</summary>
public sealed class GuildInviteAnalyticsEvent : AnalyticsEventBase
{
    public GuildInviteAnalyticsEvent(
        Guid guildId,
        Guid targetHeroId,
        GuildInviteActionMessage.InviteAction inviteAction
    )
        : base("guild_invite")
    {
        id = $"{guildId}";
        details = $"{targetHeroId}";
        action = $"{inviteAction}";
    }
}
