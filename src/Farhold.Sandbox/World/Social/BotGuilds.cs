/*
 * Plays the bots' part in guild life through GuildHall. Establish founds the chartered guilds and
 * needs the bots to be among the realm's heroes already. Tick then answers requests that have
 * waited long enough, and approaches online players who are past the novice stage: a leader gets
 * an application from a bot, a player without a guild gets an invitation. It counts its own calls
 * as seconds, so the pace of these approaches hangs on how often it is called.
 */
using static ClientInterface.Generated.GuildMemberRole;

namespace Farhold.Sandbox.World.Social;

/// <summary>What the bots do about guilds: they run two, say yes when asked, and now and then ask a player.</summary>
public sealed class BotGuilds(Realm realm)
{
    private const int CourtedFromLevel = 2;
    private const int SecondsUntilFirstApproach = 45;
    private const int SecondsBetweenApproaches = 240;

    private static readonly TimeSpan Hesitation = TimeSpan.FromSeconds(4);

    // Members are named from the leader down.
    private static readonly (string Name, string Description, string[] Members)[] Charters =
    [
        (
            "Lantern Watch",
            "We keep the roads lit from the Farmstead to Eagle Pass. New blades welcome; bring your own oil.",
            ["Corvane", "Maelis", "Ilvane", "Seryn"]
        ),
        ("Ashen Oath", "The dragon has slept long enough. We mean to wake her.", ["Pyrrha", "Hildreth"]),
    ];

    /// <summary>
    /// Each pair of hero and guild has its own count, with Guid.Empty standing for no guild. Coming
    /// back to an earlier pair resumes its count.
    /// </summary>
    private readonly Dictionary<(Guid Hero, Guid Guild), int> _secondsSpent = [];

    private GuildHall Hall => realm.Guilds;

    private IEnumerable<Hero> Bots => realm.State.Heroes.Where(hero => hero.IsBot);

    /// <summary>Founds the bots' guilds in a world that has none.</summary>
    public void Establish()
    {
        // Guilds are part of the saved state, so after a restart they are found here and not
        // founded again.
        if (realm.State.Guilds.Count > 0)
            return;

        foreach (var (name, description, names) in Charters)
        {
            Guild? guild = null;
            // Places are numbered after missing bots have dropped out: without Corvane, Maelis
            // would lead. Each place lowers the role by one from Leader, so a charter must not
            // have more members than there are roles. If no member exists, no guild is founded.
            foreach (var (place, bot) in names.SelectMany(member => Bots.Where(bot => bot.Name == member)).Index())
            {
                guild ??= Hall.Found(bot, name, description);
                Hall.Enrol(bot, guild, Leader - place);
            }
        }
    }

    /// <summary>Call it once a second.</summary>
    public void Tick()
    {
        realm.State.Guilds.ForEach(AnswerRequests);
        foreach (var player in realm.State.Heroes.Where(hero => hero is { IsOnline: true, IsNovice: false }))
        {
            if (Hall.Find(player.GuildId) is { } guild)
            {
                // IsDue has to come last in both conditions, because it adds a second each time it
                // is called; only time spent as a leader, or without a guild at a sufficient
                // level, should count.
                if (player.GuildRole == Leader && IsDue(player))
                    ApplyTo(guild);
            }
            else if (player.GuildId == Guid.Empty && player.Level >= CourtedFromLevel && IsDue(player))
            {
                Court(player);
            }
        }
    }

    private void AnswerRequests(Guild guild)
    {
        // FindAll returns a list of its own, so answered requests can leave the guild's list
        // during the loop. Invitations to players are passed over.
        foreach (var invite in guild.Invites.FindAll(HasWaited))
        {
            if (realm.FindHero(invite.HeroId) is { IsBot: true } guest)
                Hall.AnswerInvite(guest, guild, Hall.HasRoom(guild));
        }

        // Where a player holds an office, the answer is the player's to give.
        foreach (var application in guild.Applications.FindAll(HasWaited))
        {
            // Relies on the roles being ordered by rank. The first officer found answers, and only
            // if every officer is a bot.
            var officers = Hall.MembersOf(guild).FindAll(member => member.GuildRole >= Officer);
            if (officers is [var leader, ..] && officers.TrueForAll(officer => officer.IsBot))
                Hall.AnswerApplication(leader, application.HeroId, Hall.HasRoom(guild));
        }
    }

    private bool HasWaited(GuildRequest request) => realm.Now - request.SentAt >= Hesitation;

    // The count starts over whenever the player's guild changes.
    private bool IsDue(Hero player)
    {
        var key = (player.Id, player.GuildId);
        var seconds = _secondsSpent[key] = _secondsSpent.GetValueOrDefault(key) + 1;
        // True at 45, 285, 525 seconds and so on, for one tick each time.
        return seconds % SecondsBetweenApproaches == SecondsUntilFirstApproach;
    }

    private void ApplyTo(Guild guild)
    {
        var bot = Bots.FirstOrDefault(bot => bot.GuildId == Guid.Empty && !guild.Approached.Contains(bot.Id));
        if (bot is not null && guild.IsOpen)
            Hall.Apply(bot, guild);
    }

    private void Court(Hero player)
    {
        // A bot without a guild gives null here, which is not equal to false, so only members of a
        // guild that has not yet approached the player qualify.
        var inviter = Bots.FirstOrDefault(bot => Hall.Find(bot.GuildId)?.Approached.Contains(player.Id) == false);
        if (inviter is not null)
            Hall.Invite(inviter, player);
    }
}
