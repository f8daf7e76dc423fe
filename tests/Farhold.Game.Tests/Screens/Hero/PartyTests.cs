/*
 * Plays a party through the map: invitations sent and received, the menu of each avatar, and the
 * notification sound. One test invites others from the ranking; the rest start from InvitedPlayer,
 * which plants an invitation from Seryn on the server's hero and waits for its panel. Refusals are
 * switched on as server faults, and the outcome is read from the controls, the sounds and the
 * realm's parties.
 */
using Farhold.Game.Map;

namespace Farhold.Game.Tests.Screens.Hero;

public sealed class PartyTests
{
    private const string Avatar = "PartyAvatar/PartyPlayerMenu";
    private const string Invitation = "Seryn has sent you a party invitation!";

    [Fact]
    public void Heroes_invited_from_the_ranking_appear_on_the_map_with_their_menu()
    {
        using var player = Playtester.InGame();
        player.OpenScreen(IngameState.Hero);
        player.OpenSubMenu("Ranking");
        foreach (var name in new[] { "Seryn", "Ilvane" })
        {
            player.Tap("LeaderboardItem/ItemPressed", inRowWith: name);
            player.Tap("CharacterInspect/InviteToParty");
            player.Wait(3.5);
        }
        player.OpenScreen(IngameState.Map);
        // Nothing in the test accepts for the invited heroes, so this waits until the sandbox has
        // let both join.
        player.Until(() => player.Controls(Avatar).Count == 2);
        List<Vec2Dto> sights = [];
        // Subscribed once the map is open, so a camera move made on entering it would not be
        // counted.
        player.Do(() =>
            Services.Messenger.Subscribe<ForceCameraPositionMessage>(message => sights.Add(message.Position))
        );

        player.Tap(Avatar, 0);
        player.Tap(Avatar, 0);
        Assert.False(IsMenuOpen(player));
        // A tap on an avatar toggles its menu, so two left it shut and this one opens it. The tap
        // on the other avatar then moves the menu there instead of closing it.
        player.Tap(Avatar, 0);
        player.Tap(Avatar, 1);
        player.Wait(1);
        player.Picture("party-menu");
        player.Tap("MapContainer/InspectMember");
        Assert.True(player.Sees("Level 6 - Item Level"));
        Assert.False(player.Sees("Invite to party"));
        player.Tap("CloseButton/Close");

        player.Tap(Avatar, 0);
        player.Tap("MapContainer/GoToMember");
        Assert.Single(sights);
        Assert.False(IsMenuOpen(player));

        // Kicking the second hero leaves a single avatar, so the next tap needs no index.
        player.Tap(Avatar, 1);
        player.Tap("MapContainer/KickMember");
        Assert.Single(player.Controls(Avatar));
        player.Tap(Avatar);
        player.Tap("MapContainer/LeaveParty");
        Assert.Empty(player.Controls(Avatar));
        // Once the player leaves, one hero remains, and the server keeps no party of one.
        Assert.Empty(player.Server.Realm.State.Parties);
    }

    [Fact]
    public void A_refused_answer_brings_its_panel_back()
    {
        using var player = InvitedPlayer();
        player.Wait(1);
        player.Picture("party-invitation");
        player.Server.Faults.Refuse(Operations.Hero.AcceptPartyInvite, "No.");
        player.Server.Faults.Refuse(Operations.Hero.DeclinePartyInvite, "No.");

        // Declining goes first: the panel has to come back from that refusal before accepting can
        // be tried and refused in turn.
        player.Tap("MapContainer/DeclineInvitation");
        player.UntilSees(Invitation);
        player.Tap("MapContainer/AcceptInvitation");
        player.UntilSees(Invitation);

        player.Server.Faults.Clear();
        player.Tap("MapContainer/AcceptInvitation");
        Assert.False(player.Sees(Invitation));

        player.Server.Faults.Refuse(Operations.Hero.LeaveParty, "No.");
        player.Tap(Avatar);
        player.Tap("MapContainer/LeaveParty");
        Assert.Single(player.Controls(Avatar));
    }

    [Fact]
    public void A_member_without_a_path_cannot_be_gone_to()
    {
        using var player = InvitedPlayer();
        player.Tap("MapContainer/AcceptInvitation");
        player.Tap(Avatar);

        // An empty path leaves no place to go to. The menu closes when going succeeds, so its
        // staying open shows that nothing was done.
        player.Do(() => player.Client.Hero.View.MapHeroesInfo.Value!.HeroesInParty[0].CurrentPath.Value = new());
        player.Tap("MapContainer/GoToMember");

        Assert.True(IsMenuOpen(player));
    }

    [Fact]
    public void Each_change_of_the_invitation_and_each_entry_of_the_map_announce_it()
    {
        using var player = InvitedPlayer();
        var sounds = new List<string>();
        // Attached after the panel has appeared, so the first announcement is not counted.
        player.App.Audio.Played += sounds.Add;
        var inviter = player.HeroNamed("Seryn");

        // The same inviter with a new time changes nothing that is shown, so it makes no sound.
        player.Arrange(arranged => arranged.Hero.PartyInvite = new(inviter.Id, player.Server.Realm.Now));
        player.Wait(2);
        Assert.DoesNotContain(Sounds.Notification, sounds);

        // A new level changes the invitation and sounds once; entering the map again sounds once
        // more, which makes the two counted below.
        player.Arrange(_ => inviter.Level++);
        player.Wait(2);
        player.OpenScreen(IngameState.Hero);
        player.OpenScreen(IngameState.Map);
        player.Wait(1);
        Assert.Equal(2, sounds.Count(sound => sound == Sounds.Notification));
        Assert.True(player.Sees(Invitation));
    }

    private static bool IsMenuOpen(Playtester player) => player.Sees("Leave party");

    /// <summary>
    /// Writes the invitation on the server's hero with the realm's own time and returns only when
    /// the panel is seen. The caller disposes the player.
    /// </summary>
    private static Playtester InvitedPlayer()
    {
        var player = Playtester.InGame();
        var realm = player.Server.Realm;
        var inviter = realm.State.Heroes.Single(hero => hero.Name == "Seryn");
        player.Arrange(arranged => arranged.Hero.PartyInvite = new(inviter.Id, realm.Now));
        player.UntilSees(Invitation);
        return player;
    }
}
