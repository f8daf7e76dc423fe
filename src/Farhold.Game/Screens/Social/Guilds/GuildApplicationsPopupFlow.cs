/*
 * Lists the pending applications of the guild and lets each be accepted or declined. Create binds
 * the list to the server's view and shows it through the base flow, and every application becomes
 * a row whose buttons carry that application with them. Both answers go through one method, which
 * differs only in a flag.
 */
using Farhold.Game.App.Badges;
using Farhold.Game.Screens.Hero;
using static FHA.GuildInviteActionMessage;

namespace Farhold.Game.Screens.Social.Guilds;

/// <summary>The heroes who have asked to join the own guild.</summary>
public sealed class GuildApplicationsPopupFlow(CancellationToken cancellationToken)
    : GuildRequestsFlow(cancellationToken)
{
    private const string ListKey = "ItemList/Requests";
    private const string RowNode = "GuildJoinRequestItem";

    public override Task Create()
    {
        Context.AddInteraction(CloseKey, Close);
        Context.AddFieldData(ListKey, GameClient.Guild.View.PendingApplications);
        Context.AddItemMapping<PendingGuildApplication>(ListKey, $"Item_{RowNode}", (_, sent) => RowOf(sent.ToDto()));
        return ShowRequests("UI_GuildJoinRequest", PipId.Applications, PipId.Invites);
    }

    private UIContext RowOf(PendingGuildApplicationDto application)
    {
        var row = new UIContext();
        // An application may come without a profile, and an empty one then stands in so that the
        // row can still be built. The buttons use the ids of the application itself and do not
        // depend on the profile.
        var applicant = application.HeroProfile ?? new();
        row.AddStaticData($"{RowNode}/HeroName", applicant.Name);
        row.AddStaticData($"{RowNode}/HeroClass", applicant.HeroClass);
        row.AddStaticData($"{RowNode}/Level", applicant.Level);
        row.AddStaticData($"{RowNode}/HeroIcon", ClassArt.Icon(applicant.HeroClass));
        row.AddInteraction($"{RowNode}/HeroIconButton", ApplicationHeroPressed, application.HeroId);
        row.AddInteraction($"{RowNode}/Accept", Respond, application, true);
        row.AddInteraction($"{RowNode}/Decline", Respond, application, false);
        return row;
    }

    private Task ApplicationHeroPressed(Guid heroId) => InspectPopupFlow.Open(heroId, CancellationToken);

    private async Task Respond(PendingGuildApplicationDto application, bool accepted)
    {
        var action = accepted ? InviteAction.AcceptedRequest : InviteAction.DeclinedRequest;
        // Only an answer that the server took is reported. The popup stays open either way, ready
        // for the next applicant.
        if ((await GameClient.Guild.Controller.RespondToApplication(application.ToMessage(), accepted)).Success)
            Report(action, application.GuildId, application.HeroId);
    }
}
