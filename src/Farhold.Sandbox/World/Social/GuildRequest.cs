namespace Farhold.Sandbox.World.Social;

/// <summary>An invitation or an application that waits for its answer. An applicant is its own sender.</summary>
public sealed record GuildRequest(Guid HeroId, Guid SenderId, DateTime SentAt)
{
    public PendingGuildInvite AsInvite(Guild guild, Realm realm) =>
        new PendingGuildInviteDto(guild.Id, HeroId, SenderId, SentAt, Sender(realm)).ToMessage();

    public PendingGuildApplication AsApplication(Guild guild, Realm realm) =>
        new PendingGuildApplicationDto(guild.Id, HeroId, SentAt, Sender(realm)).ToMessage();

    private HeroPublicProfileDto Sender(Realm realm) => realm.FindHero(SenderId)?.ToProfile() ?? new();
}
