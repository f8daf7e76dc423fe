using Farhold.Game.App.Badges;

namespace Farhold.Game.Screens.Social.Guilds;

/// <summary>A page of requests that wait for a yes or a no. Seeing one puts out both of the guild's badges.</summary>
public abstract class GuildRequestsFlow(CancellationToken cancellationToken) : HeroPageFlow(cancellationToken)
{
    protected static void Report(GuildInviteActionMessage.InviteAction action, Guid guildId, Guid otherHeroId) =>
        Analytics.Send(
            new GuildInviteActionMessage
            {
                Action = action,
                GuildId = guildId,
                OtherHeroId = otherHeroId,
            }
        );

    /// <summary>Shows the page and puts out its own badge first, then the other one.</summary>
    protected Task ShowRequests(string layout, PipId own, PipId other)
    {
        Show(layout);
        Services.PipService.AcknowledgePip(own);
        Services.PipService.AcknowledgePip(other);
        return Task.CompletedTask;
    }
}
