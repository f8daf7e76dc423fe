/*
 * Decides who may found, join, leave, describe and lead a guild, and throws a Refusal when a rule
 * is broken. Membership lives on the heroes, as guild id, name and role, while the guild keeps its
 * own details and the pending requests; MembersOf finds the members by scanning the heroes. Invite
 * and Apply leave a request, which AnswerInvite or AnswerApplication later settles through Answer.
 * Found and Answer both admit through Enrol, and Kick goes out through Leave, so the three hero
 * fields change together.
 */
using static ClientInterface.Generated.GuildMemberRole;

namespace Farhold.Sandbox.World.Social;

/// <summary>The rules of guilds, which hold for players and bots alike.</summary>
public sealed class GuildHall(Realm realm)
{
    private const int ShortestName = 3;
    private const int LongestName = 20;
    private const int LongestDescription = 160;

    /// <summary>Raised when a hero has been let into a guild.</summary>
    public event Action<Hero>? Admitted;

    public Guild? Find(Guid id) => realm.State.Guilds.Find(guild => guild.Id == id);

    public Guild Require(Guid id) => Find(id) ?? throw new Refusal("There is no such guild.");

    /// <summary>The highest in rank come first.</summary>
    public List<Hero> MembersOf(Guild guild) =>
        [
            .. realm
                .State.Heroes.Where(hero => hero.GuildId == guild.Id)
                .OrderByDescending(hero => (hero.GuildRole, hero.Level)),
        ];

    public GuildInfoDto Describe(Guild guild) =>
        new(
            guild.Id,
            guild.Name,
            guild.Description,
            guild.IsOpen,
            MembersOf(guild)
                .ConvertAll(hero => new GuildMemberDto(hero.Id, hero.Name, hero.Level, hero.Class, hero.GuildRole)),
            Guild.MostMembers
        );

    public bool HasRoom(Guild guild) => MembersOf(guild).Count < Guild.MostMembers;

    public Guild Found(Hero founder, string name, string description, int price = 0)
    {
        // Trimming comes first so that the length check, the comparison and the stored name use
        // the same text: "  ab  " counts as 2 characters and is refused.
        name = name.Trim();
        RequireGuildless(founder);
        Refusal.Unless(
            name.Length is >= ShortestName and <= LongestName && !name.Any(char.IsControl),
            $"A guild's name has {ShortestName} to {LongestName} characters."
        );
        Refusal.Unless(
            !realm.State.Guilds.Exists(other => other.Name.Equals(name, StringComparison.OrdinalIgnoreCase)),
            "That name is taken."
        );
        RequireFitting(description);
        // Payment comes after the checks above and before the guild is added, so a founder who is
        // refused over the name, the description or an existing guild pays nothing.
        founder.Wallet.Pay(CurrencyType.Gold, price);

        var guild = new Guild
        {
            Id = Dice.IdOf($"guild/{name}/{realm.Now.Ticks}"),
            Name = name,
            Description = description,
        };
        realm.State.Guilds.Add(guild);
        Enrol(founder, guild, Leader);
        return guild;
    }

    /// <summary>Makes a member without asking anyone. Whatever else the hero had pending lapses.</summary>
    public void Enrol(Hero hero, Guild guild, GuildMemberRole role)
    {
        (hero.GuildId, hero.GuildName, hero.GuildRole) = (guild.Id, guild.Name, role);
        // Goes through all guilds, not just the joined one. As Request takes only heroes without a
        // guild, this keeps a member from holding an old request that could still be accepted and
        // move it elsewhere.
        foreach (var any in realm.State.Guilds)
        {
            any.Applications.RemoveAll(request => request.HeroId == hero.Id);
            any.Invites.RemoveAll(request => request.HeroId == hero.Id);
        }
    }

    public void SetDescription(Hero hero, string description)
    {
        var guild = RequireOffice(hero);
        RequireFitting(description);
        guild.Description = description;
    }

    /// <summary>A leader is succeeded by the next in rank, and the last one out closes the guild.</summary>
    public void Leave(Hero hero)
    {
        // The guild is looked up before the hero's fields are cleared, since GuildOf needs the id.
        // They are cleared before MembersOf runs below, so that the one who leaves is neither
        // picked as successor nor keeps an empty guild open.
        var guild = GuildOf(hero);
        (hero.GuildId, hero.GuildName, hero.GuildRole) = (Guid.Empty, "", Recruit);
        guild.Invites.RemoveAll(invite => invite.SenderId == hero.Id);
        // When the leader stays, it is first in the list and merely gets its own role again.
        if (MembersOf(guild) is [var highest, ..])
            highest.GuildRole = Leader;
        else
            realm.State.Guilds.Remove(guild);
    }

    public void Kick(Hero hero, Guid memberId) => Leave(RequireSubordinate(hero, memberId));

    public void SetRole(Hero hero, Guid memberId, GuildMemberRole role)
    {
        var member = RequireSubordinate(hero, memberId);
        // A leader may grant any defined rank, even its own; others only a rank below theirs.
        // IsDefined turns away numbers that name no role.
        Refusal.Unless(
            Enum.IsDefined(role) && (role < hero.GuildRole || hero.GuildRole == Leader),
            "You cannot grant that rank."
        );
        member.GuildRole = role;
        // Leadership is handed over, not shared: the old leader steps down to Officer.
        if (role == Leader)
            hero.GuildRole = Officer;
    }

    public void Invite(Hero inviter, Hero guest)
    {
        var guild = GuildOf(inviter);
        Request(guild, guild.Invites, guest, inviter);
    }

    public void Apply(Hero hero, Guild guild)
    {
        Refusal.Unless(guild.IsOpen, "That guild takes no applications.");
        Request(guild, guild.Applications, hero, hero);
    }

    public void AnswerInvite(Hero guest, Guild guild, bool accepted) =>
        Answer(guild, guild.Invites, guest.Id, accepted);

    public void AnswerApplication(Hero officer, Guid applicantId, bool accepted)
    {
        var guild = RequireOffice(officer);
        Answer(guild, guild.Applications, applicantId, accepted);
    }

    private static void RequireGuildless(Hero hero) =>
        Refusal.Unless(hero.GuildId == Guid.Empty, $"{hero.Name} is in a guild already.");

    private static void RequireFitting(string description) =>
        Refusal.Unless(description.Length <= LongestDescription, "That description is too long.");

    private void Request(Guild guild, List<GuildRequest> requests, Hero hero, Hero sender)
    {
        RequireGuildless(hero);
        Refusal.Unless(!requests.Exists(request => request.HeroId == hero.Id), "That has been asked already.");
        requests.Add(new(hero.Id, sender.Id, realm.Now));
        guild.Approached.Add(hero.Id);
    }

    private void Answer(Guild guild, List<GuildRequest> requests, Guid heroId, bool accepted)
    {
        var request = requests.Find(request => request.HeroId == heroId) ?? throw new Refusal("Nobody has asked.");
        // Only an acceptance needs room, so a full guild can still decline. The check precedes the
        // removal, so a request refused for lack of room stays pending.
        Refusal.Unless(!accepted || HasRoom(guild), "The guild is full.");
        requests.Remove(request);
        if (accepted && realm.FindHero(heroId) is { } hero)
        {
            Enrol(hero, guild, Recruit);
            Admitted?.Invoke(hero);
        }
    }

    private Guild GuildOf(Hero hero) => Find(hero.GuildId) ?? throw new Refusal("You are not in a guild.");

    private Guild RequireOffice(Hero hero)
    {
        var guild = GuildOf(hero);
        Refusal.Unless(hero.GuildRole >= Officer, "Only the leader and the officers can do that.");
        return guild;
    }

    /// <summary>
    /// The rank must be strictly lower: an officer cannot reach another officer, and nobody can
    /// reach itself, so a leader goes by Leave and not by Kick.
    /// </summary>
    private Hero RequireSubordinate(Hero hero, Guid memberId) =>
        MembersOf(GuildOf(hero)).Find(member => member.Id == memberId && member.GuildRole < hero.GuildRole)
        ?? throw new Refusal("That is not a member below your rank.");
}
