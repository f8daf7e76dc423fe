/*
 * Offers to invite the inspected hero to the player's guild or to apply to theirs. Add works out
 * from the client's views which of the two is possible, and at most one is, since an invitation
 * needs the player to have a guild and an application needs the opposite. Each handler builds its
 * record, sends it and ends in Finish, which reports a success, turns the button off and closes
 * the popup.
 */
using static Farhold.Game.Screens.Hero.InspectPopupFlow;
using static FHA.GuildInviteActionMessage;

namespace Farhold.Game.Screens.Hero.Inspection;

/// <summary>Inviting the inspected hero to the player's guild, or applying to theirs.</summary>
internal sealed class GuildOutsiderActions(HeroPublicProfileDto hero, UIContext context, Func<Task> closePopup)
{
    /// <summary>
    /// Add and Finish must write the same key, or the button would stay enabled after sending.
    /// </summary>
    private const string InviteFlag = $"{NodeName}/InviteButtonEnable";
    private const string ApplyFlag = $"{NodeName}/ApplyButtonEnable";

    private readonly IGameClient _client = Services.GameClient;

    private Guid OwnId => _client.Hero.View.HeroId.Value;

    public void Add()
    {
        var haveGuild = _client.Hero.View.GuildId.Value != Guid.Empty;
        // Their membership is judged by the guild's name in the profile, the player's own by the
        // guild id.
        var theyHaveGuild = !string.IsNullOrEmpty(hero.Guild);
        var isInvited = _client.Guild.View.PendingInvites.Any(invite => invite.HeroId.Value == hero.HeroId);
        var haveApplied = _client.GuildExplorer.View.Applications.Any(sent => sent.GuildId.Value == hero.GuildId);

        context.AddStaticData($"{NodeName}/InGuild", false);
        // If the player has a guild and the hero has none, the invitation is offered unless one is
        // pending. If both have a guild, or neither has, both flags are false.
        Offer(InviteFlag, "InviteToGuildButton", haveGuild && !theyHaveGuild && !isInvited, InviteToGuildPressed);
        Offer(ApplyFlag, "ApplyToGuildButton", !haveGuild && theyHaveGuild && !haveApplied, ApplyToGuildPressed);
    }

    /// <summary>
    /// The flag is published either way, so the button has a definite state; the action is added
    /// only when it can be used.
    /// </summary>
    private void Offer(string flag, string button, bool isPossible, Func<Task> action)
    {
        context.AddStaticData(flag, isPossible);
        if (isPossible)
            context.AddInteraction($"{NodeName}/{button}", action);
    }

    private async Task InviteToGuildPressed()
    {
        // The guild is read at the press, and the same id later goes into the report.
        var invite = new PendingGuildInviteDto
        {
            GuildId = _client.Guild.View.GuildInfo.Value?.Id.Value ?? Guid.Empty,
            HeroId = hero.HeroId,
            InviterHeroId = OwnId,
            RegisterTime = Services.Time.UtcNow,
        };
        var response = await _client.Guild.Controller.SendInvite(invite.ToMessage());
        await Finish(response.Success, InviteAction.SentInvite, invite.GuildId, InviteFlag);
    }

    private async Task ApplyToGuildPressed()
    {
        var application = new PendingGuildApplicationDto
        {
            GuildId = hero.GuildId,
            HeroId = OwnId,
            RegisterTime = Services.Time.UtcNow,
        };
        var response = await _client.GuildExplorer.Controller.SendApplication(application.ToMessage());
        await Finish(response.Success, InviteAction.SentRequest, hero.GuildId, ApplyFlag);
    }

    /// <summary>
    /// Only the report depends on success. A refused request also turns the button off and closes
    /// the popup.
    /// </summary>
    private Task Finish(bool wasSent, InviteAction action, Guid guildId, string flag)
    {
        if (wasSent)
            Analytics.Send(
                new GuildInviteActionMessage
                {
                    Action = action,
                    GuildId = guildId,
                    OtherHeroId = hero.HeroId,
                }
            );

        context.AddStaticData(flag, false);
        return closePopup();
    }
}
