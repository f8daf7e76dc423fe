/*
 * Checks parties between two players and between a player and bots, from invitation to break-up.
 * Requests go through the hero controllers, and the results are read from the party view that each
 * client was sent or from the realm's own state. Bots act as the rig's clock moves, so those tests
 * must let time pass before they look.
 */
namespace Farhold.Sandbox.Tests.Server;

public sealed class PartyTests
{
    [Fact]
    public void Two_players_form_a_party_in_which_only_the_leader_kicks()
    {
        using var rig = new SandboxRig();
        var (leader, guest) = (rig.Join(), rig.Join(name: "Brakka"));
        var (leads, follows) = (leader.Client.Hero.Controller, guest.Client.Hero.Controller);

        // Inviting oneself, and accepting when nobody has asked, are both refused.
        leader.Refused(leads.SendPartyInvite(leader.Hero.Id));
        guest.Refused(follows.AcceptPartyInvite());
        leader.Ok(leads.SendPartyInvite(guest.Hero.Id));
        guest.Ok(follows.DeclinePartyInvite());
        leader.Ok(leads.SendPartyInvite(guest.Hero.Id));
        Assert.Equal("Aldren", InfoOf(guest).ActiveInvitation?.Inviter.Name);

        guest.Ok(follows.AcceptPartyInvite());
        Assert.Equal(["Aldren", "Brakka"], InfoOf(leader).Party!.Members.Select(member => member.Name));
        Assert.Equal(guest.Hero.Id, leader.Client.Hero.View.MapHeroesInfo.Value!.HeroesInParty.Single().HeroId.Value);

        Assert.Contains("leader", guest.Refused(follows.KickPartyMember(leader.Hero.Id)));
        leader.Ok(leads.KickPartyMember(guest.Hero.Id));
        // Removing one of two members leaves nobody to be in a party with, so the leader's party
        // is gone as well.
        Assert.All([leader, guest], player => Assert.Null(InfoOf(player).Party));
    }

    [Fact]
    public void Bots_join_until_the_party_is_full_and_scatter_when_the_player_leaves()
    {
        using var rig = new SandboxRig();
        var player = rig.Join();
        var controller = player.Client.Hero.Controller;
        var bots = rig.Server.Realm.State.Heroes.FindAll(hero => hero.IsBot);

        bots.ForEach(bot => player.Ok(controller.SendPartyInvite(bot.Id)));
        // Gives the invited bots time to join; the count then stops at the limit, and a further
        // invitation is refused.
        rig.Wait(4);
        Assert.Equal(Fellowship.MostMembers, InfoOf(player).Party!.Members.Count);
        Assert.Contains("full", player.Refused(controller.SendPartyInvite(bots[^1].Id)));

        player.Ok(controller.LeaveParty());
        Assert.Empty(rig.Server.Realm.State.Parties);
    }

    [Fact]
    public void A_bot_asks_a_lone_player_along_and_the_invitation_lapses()
    {
        // With a single bot in the realm, the inviter's name is certain.
        using var rig = new SandboxRig(options => options with { Bots = 1 });
        var player = rig.Join(hero => hero.Level(3).Fighting());

        // The 310 seconds are an upper bound, as the wait ends once the invitation is there.
        rig.Until(() => player.Hero.PartyInvite is not null, seconds: 310);
        Assert.Equal("Seryn", InfoOf(player).ActiveInvitation?.Inviter.Name);
        rig.Wait(65);

        Assert.Null(InfoOf(player).ActiveInvitation);
    }

    private static PartyInfoDto InfoOf(TestPlayer player) => player.Client.Hero.View.PartyInfo.Value!.ToDto();
}
