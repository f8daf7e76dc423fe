/*
 * Passes guild requests on to the realm's guild hall and projects the hero's guild. A hero that
 * has left still sees the old guild for a moment: Leave stores a snapshot, Project falls back on
 * it once the hero has no guild, and Tick drops it when its time is up. Start has to run before
 * Tick, because it creates the bots that Tick drives.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>The own guild. Whoever a request names as its sender, it is the session's hero who acts.</summary>
internal sealed class GuildHandler : Handler<GuildView>
{
    // The client reports a departure only if its view still holds the guild when the answer has come.
    private static readonly TimeSpan Farewell = TimeSpan.FromMilliseconds(300);

    /// <summary>
    /// A hero that leaves two guilds in quick succession can have two entries here, which is why
    /// Project takes the last one.
    /// </summary>
    private readonly List<(Guid HeroId, GuildInfoDto Guild, DateTime ShownUntil)> _justLeft = [];
    private BotGuilds _bots = null!;

    private GuildHall Hall => Realm.Guilds;

    [Request]
    public GuidMessageDto Create(Hero hero, CreateRequestDto request)
    {
        var guild = Hall.Found(hero, request.Name ?? "", request.Description ?? "", Guild.Cost);
        guild.IsOpen = request.Open;
        return new(guild.Id);
    }

    [Request]
    public void SetDescription(Hero hero, StringMessageDto text) => Hall.SetDescription(hero, text.Msg ?? "");

    [Request]
    public void Leave(Hero hero)
    {
        // The snapshot has to be taken before Hall.Leave, while the hero's guild id still leads to
        // the guild.
        var guild = Hall.Describe(Hall.Require(hero.GuildId));
        Hall.Leave(hero);
        _justLeft.Add((hero.Id, guild, Realm.Now + Farewell));
    }

    [Request]
    public void Kick(Hero hero, GuidMessageDto member) => Hall.Kick(hero, member.Id);

    [Request]
    public void SetRole(Hero hero, SetRoleRequestDto request) => Hall.SetRole(hero, request.TargetHeroId, request.Role);

    [Request]
    public void SendInvite(Hero hero, PendingGuildInviteDto invite) =>
        Hall.Invite(hero, Realm.RequireHero(invite.HeroId));

    /// <summary>
    /// A request without an invite goes on with an empty guild id instead of failing on null.
    /// </summary>
    [Request]
    public void RespondToInvite(Hero hero, RespondToInviteRequestDto request) =>
        Hall.AnswerInvite(hero, Hall.Require(request.Invite?.GuildId ?? Guid.Empty), request.Response);

    [Request]
    public void RespondToApplication(Hero hero, RespondToApplicationRequestDto request) =>
        Hall.AnswerApplication(hero, request.Application?.HeroId ?? Guid.Empty, request.Accepted);

    public override void Start()
    {
        _bots = new BotGuilds(Realm);
        _bots.Establish();
    }

    public override void Tick()
    {
        // An entry made at 10.0 seconds goes with the first tick at 10.3 seconds or later.
        _justLeft.RemoveAll(departure => departure.ShownUntil <= Realm.Now);
        _bots.Tick();
    }

    protected override void Project(Hero hero, GuildView view)
    {
        view.GuildCost.Value = Guild.Cost;
        if (Hall.Find(hero.GuildId) is not { } guild)
        {
            // Without a match FindLast returns a default tuple, whose Guild is null, so the view
            // then shows no guild.
            view.GuildInfo.Value = _justLeft.FindLast(departure => departure.HeroId == hero.Id).Guild?.ToMessage();
            return;
        }

        view.GuildInfo.Value = Hall.Describe(guild).ToMessage();
        view.PendingInvites.AddRange([.. guild.Invites.Select(invite => invite.AsInvite(guild, Realm))]);
        // Relies on the order of the role enum: Officer and the roles above it see applications,
        // while the invites above go to every member.
        if (hero.GuildRole >= GuildMemberRole.Officer)
            view.PendingApplications.AddRange([.. guild.Applications.Select(sent => sent.AsApplication(guild, Realm))]);
    }
}
