/*
 * Lets a hero look up a guild, apply to it and see which requests are pending between them.
 * Invitations and applications are stored with the guilds and not with the hero, so each
 * projection searches all guilds for the hero's id. It shows at most one invitation and one
 * application for each guild.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Guilds as seen from outside: the invitations that a hero has received, and the applications it has sent.</summary>
internal sealed class GuildExplorerHandler : Handler<GuildExplorerView>
{
    [Request]
    public GetGuildInfoResponseDto GetGuildInfo(Hero hero, GetGuildInfoRequestDto request) =>
        new(Realm.Guilds.Describe(Realm.Guilds.Require(request.GuildId)));

    [Request]
    public void SendApplication(Hero hero, PendingGuildApplicationDto application) =>
        Realm.Guilds.Apply(hero, Realm.Guilds.Require(application.GuildId));

    protected override void Project(Hero hero, GuildExplorerView view)
    {
        foreach (var guild in Realm.State.Guilds)
        {
            if (guild.Invites.Find(request => request.HeroId == hero.Id) is { } invite)
                view.Invites.Add(invite.AsInvite(guild, Realm));
            if (guild.Applications.Find(request => request.HeroId == hero.Id) is { } application)
                view.Applications.Add(application.AsApplication(guild, Realm));
        }
    }
}
