/*
 * Covers chat and guilds, both as a player uses them and as the bots act in them. Requests go
 * through the client's controllers, while set-up and some checks reach into the server's realm for
 * bots, roles and the guild hall. Several tests wait for bots to act unprompted, so they depend on
 * game time passing through the rig. The last one also restarts the server to show that guild
 * changes are kept.
 */
using Farhold.Sandbox.World.Social;
using static ClientInterface.Generated.GuildMemberRole;

namespace Farhold.Sandbox.Tests.World;

public sealed class SocialTests : IDisposable
{
    private readonly SandboxRig _rig = new();

    /// <summary>
    /// Looked up on every use, so that code running after a restart asks the realm that the server
    /// holds then.
    /// </summary>
    private GuildHall Hall => _rig.Server.Realm.Guilds;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Lines_go_only_into_rooms_that_the_hero_is_in_and_never_share_a_time()
    {
        var player = _rig.Join();
        var (chat, view) = (player.Client.Chat.Controller, player.Client.Chat.View);
        var zone = view.Zone.Value!.ChatId.Value;
        Assert.Null(view.Global.Value);

        // Uses the id of a guild that the hero does not belong to as the chat id, so the refusal
        // is about membership and not the text.
        player.Refused(chat.SendMessage(Bot("Corvane").GuildId, "Let me in", []));
        // A blank text, a line break and 129 characters must each be refused. The exact list
        // asserted below proves that none of them was stored.
        foreach (var text in new[] { " ", "two\nlines", new string('a', 129) })
            player.Refused(chat.SendMessage(zone, text, []));
        player.Ok(chat.SendMessage(zone, "one", []));
        player.Ok(chat.SendMessage(zone, "two", []));

        var lines = view.Zone.Value.ToDto().Messages;
        Assert.Equal(["one", "two"], lines.Select(line => line.ChatMessage));
        // The two lines are sent back to back, yet the second must have a strictly later time, so
        // equal stamps fail.
        Assert.True(lines[0].Time < lines[1].Time);
    }

    [Fact]
    public void Bots_talk_now_and_then_without_repeating_themselves()
    {
        var said = new List<string>();
        _rig.Join();
        _rig.Server.Realm.Chat.Said += (_, _, text) => said.Add(text);

        _rig.Wait(300);

        // Five minutes must bring at least 3 lines and at most 20, so silence fails as well as
        // chatter.
        Assert.InRange(said.Count, 3, 20);
        Assert.Distinct(said);
        // Guards the data: a bot added without an entry in Banter.Voices fails here.
        Assert.All(
            _rig.Server.Realm.State.Heroes.Where(hero => hero.IsBot),
            bot => Assert.Contains(bot.Name, Banter.Voices)
        );
    }

    [Theory]
    [InlineData("ab")]
    [InlineData(" lantern watch ")]
    [InlineData("A name that is far too long")]
    [InlineData("Two\nlines")]
    public void A_refused_name_costs_nothing(string name)
    {
        // The hero owns exactly the cost, so the refusal cannot come from a lack of gold, and a
        // charge would show in the balance.
        var player = _rig.Join(hero => hero.Gold(Guild.Cost));

        player.Refused(player.Client.Guild.Controller.Create(player.Hero.Id, name, "", true));

        Assert.Equal(Guild.Cost, player.Gold);
    }

    [Fact]
    public void Rank_limits_what_a_member_may_do_whoever_the_request_names()
    {
        var player = _rig.Join();
        var guild = player.Client.Guild.Controller;
        var (leader, recruit) = (Bot("Corvane").Id, Bot("Seryn").Id);
        // Enrolled directly in the hall, so the test starts from a known rank without an
        // application.
        Hall.Enrol(player.Hero, Hall.Require(Bot("Corvane").GuildId), Recruit);

        player.Refused(guild.SetDescription("Mine now"));
        player.Refused(guild.Kick(recruit));
        // The first id names the leader as the one acting. The request must still be judged by its
        // sender, who is only a recruit.
        player.Refused(guild.SetRole(leader, player.Hero.Id, Officer));

        // As an officer the hero may raise a recruit to Member, but not to Officer, the hero's own
        // rank. Recruit - 1 is a number below the Recruit role that a client could still send.
        player.Hero.GuildRole = Officer;
        player.Refused(guild.Kick(leader));
        player.Refused(guild.Kick(Bot("Tamsin").Id));
        player.Refused(guild.SetRole(player.Hero.Id, recruit, Officer));
        player.Refused(guild.SetRole(player.Hero.Id, recruit, Recruit - 1));
        player.Ok(guild.SetRole(player.Hero.Id, recruit, Member));
    }

    [Fact]
    public void Bots_invite_let_in_join_and_apply_and_a_guild_outlives_its_leader()
    {
        var player = _rig.Join(hero => hero.Level(3).Gold(Guild.Cost));
        var (guild, explorer) = (player.Client.Guild, player.Client.GuildExplorer);
        // The hero has asked for nothing, so this invite must come from a bot.
        _rig.Until(() => explorer.View.Invites.Count == 1);

        player.Ok(explorer.Controller.SendApplication(Bot("Pyrrha").GuildId, player.Hero.Id, _rig.Now, null));
        // Bots must accept the application by themselves. Joining also clears the open invites.
        _rig.Until(() => guild.View.GuildInfo.Value?.Name.Value == "Ashen Oath");
        Assert.Empty(explorer.View.Invites);
        player.Ok(guild.Controller.Leave());
        _rig.Until(() => guild.View.GuildInfo.Value is null, seconds: 2);

        var id = player.Ok(guild.Controller.Create(player.Hero.Id, "Grey Wolves", "", true)).Id.Value;
        player.Ok(guild.Controller.SendInvite(id, Bot("Odrik").Id, player.Hero.Id, _rig.Now, null));
        // One bot accepts the invite and another applies unasked. Both have to happen before the
        // leader goes, so that there is a successor and a pending application to keep.
        _rig.Until(() => guild.View.GuildInfo.Value!.Members.Count == 2);
        _rig.Until(() => guild.View.PendingApplications.Count == 1);
        player.Ok(guild.Controller.Leave());

        _rig.Server.Restart();
        // The bot is fetched again after the restart, so its guild and the Leader role come from
        // restored state.
        Assert.Equal((id, Leader), (Bot("Odrik").GuildId, Bot("Odrik").GuildRole));
        Assert.Single(Hall.Require(id).Applications);
    }

    /// <summary>
    /// Searches the realm anew on each call, and Single throws if the name is missing or shared.
    /// </summary>
    private Hero Bot(string name) => _rig.Server.Realm.State.Heroes.Single(hero => hero.Name == name);
}
