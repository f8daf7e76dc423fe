/*
 * Adds the guild actions to the inspect popup for a fellow member. AddTo asks GuildPowers what the
 * player's role allows, registers a handler for each allowed action and greys out the others. The
 * handlers send their request through Perform, which reports to analytics only what the server
 * accepted. The member is a copy made when the popup opened, so new roles are counted from the
 * role at that time.
 */
using static Farhold.Game.Screens.Hero.InspectPopupFlow;
using static FHA.GuildActionMessage;

namespace Farhold.Game.Screens.Hero.Inspection;

/// <summary>Promoting, demoting and kicking the inspected member of the player's own guild.</summary>
internal sealed class GuildMemberActions(GuildMemberDto member, Func<Task> closePopup, CancellationToken ct)
{
    private const string Greyed = "#999999";

    private readonly IGameClient _client = Services.GameClient;

    private Guid OwnId => _client.Hero.View.HeroId.Value;

    public void AddTo(UIContext context, GuildMemberRole ownRole)
    {
        // The popup's layout also serves outsiders, so their two buttons are turned off here.
        context.AddStaticData($"{NodeName}/InviteButtonEnable", false);
        context.AddStaticData($"{NodeName}/ApplyButtonEnable", false);
        context.AddStaticData($"{NodeName}/InGuild", true);

        // Nothing is allowed against an equal or higher role. A leader looking at a recruit gets
        // Promote and Kick, but Demote is greyed since no role lies below.
        var powers = GuildPowers.Of(ownRole, member.Role);
        Offer("Promote", powers.Promote, PromoteMemberPressed);
        Offer("Demote", powers.Demote, DemoteMemberPressed);
        Offer("Kick", powers.Kick, KickMemberPressed);

        void Offer(string key, bool isAllowed, Func<Task> action)
        {
            if (isAllowed)
                context.AddInteraction($"{NodeName}/{key}", action);
            else
                context.AddStaticData($"{NodeName}/{key}Color", Greyed);
        }
    }

    private async Task KickMemberPressed()
    {
        await Perform(GuildAction.Kick, _client.Guild.Controller.Kick(member.HeroId));
        await closePopup();
    }

    private async Task DemoteMemberPressed()
    {
        // Demote is only offered above Recruit, so one step down is still a role.
        await Perform(GuildAction.Demote, SetRole(member.Role - 1));
        await closePopup();
    }

    /// <summary>
    /// One step above Officer is Leader, so a leader who promotes an officer gives up the own role
    /// and is asked first. The player's role is looked up again at the press, as it may have
    /// changed since the popup opened.
    /// </summary>
    private Task PromoteMemberPressed()
    {
        var own = _client.Guild.View.GuildInfo.Value?.Members.FirstOrDefault(other => other.HeroId.Value == OwnId);
        if (own?.Role.Value != GuildMemberRole.Leader || member.Role != GuildMemberRole.Officer)
            return PromoteMember();

        return UIHelper.ConfirmationPopupAsync(
            "Promote Member?",
            $"You are about to hand over your role as leader to {Markup.Literal(member.Name)}. Are you sure about your decision?",
            ct,
            PromoteMember
        );
    }

    private async Task PromoteMember()
    {
        // This popup must be gone before the Pop below, which would otherwise take it off instead
        // of the dialog beneath.
        await closePopup();

        // Whatever lay beneath was made for the roles as they were.
        if (await Perform(GuildAction.Promote, SetRole(member.Role + 1)))
            await Services.UiService.Dialogs.Pop();
    }

    private Task<IResponse<EmptyMessage>> SetRole(GuildMemberRole role) =>
        _client.Guild.Controller.SetRole(OwnId, member.HeroId, role);

    /// <summary>
    /// The request is already running when it is passed in; this awaits it and returns whether it
    /// succeeded, which PromoteMember needs.
    /// </summary>
    private async Task<bool> Perform(GuildAction action, Task<IResponse<EmptyMessage>> request)
    {
        if (!(await request).Success)
            return false;

        Analytics.Send(
            new GuildActionMessage
            {
                Action = action,
                GuildId = _client.Hero.View.GuildId.Value,
                OtherHeroId = member.HeroId,
                Info = "",
            }
        );
        return true;
    }
}
