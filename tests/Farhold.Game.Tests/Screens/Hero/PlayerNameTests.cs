/*
 * Carries a pair of tagged names and a pair of sixteen wide letters through the invitation, party,
 * inspection, sheet and ranking. The texts are compared with the names as typed, and each stop
 * saves a picture.
 */
namespace Farhold.Game.Tests.Screens.Hero;

public sealed class PlayerNameTests
{
    [Theory]
    [InlineData("tagged", "<b>Al</b>", "<i>Bo</i>")]
    [InlineData("widest", "WWWWWWWWWWWWWWWW", "MMMMMMMMMMMMMMMM")]
    public void Names_are_shown_as_they_were_typed_and_fit(string kind, string own, string other)
    {
        using var player = new Playtester();
        player.Promise(own, HeroClass.Savage, hero => hero.Level(30).Outfitted(Rarity.Legendary));
        player.EnterGame();
        var realm = player.Server.Realm;
        var inviter = realm.State.Heroes.Single(hero => hero.Name == "Pyrrha");
        player.Arrange(arranged =>
        {
            (inviter.Name, inviter.GuildId, inviter.GuildName) = (other, inviter.Id, own);
            arranged.Hero.PartyInvite = new(inviter.Id, realm.Now);
        });

        player.UntilSees($"{other} has sent you");
        Look("invitation");
        player.Tap("MapContainer/AcceptInvitation");
        player.Tap("PartyAvatar/PartyPlayerMenu");
        Assert.Contains(other, player.Texts);
        Look("party");
        player.Tap("MapContainer/InspectMember");
        Assert.Contains(other, player.Texts);
        Assert.Contains($"<{own}>", player.Texts);
        player.Tap("CharacterInspect/ToggleStats");
        Look("inspect");

        player.OpenScreen(IngameState.Hero);
        // Once in the top bar and once on the sheet.
        Assert.Equal(2, player.Texts.Count(text => text == own));
        Look("sheet");
        player.OpenSubMenu("Ranking");
        // The ranking shortens names, so the expected text goes through the same helper.
        Assert.True(player.Sees(UIHelper.TruncateText(other, 14)!));
        Look("ranking");

        // Waits briefly before the picture, and puts the kind in its name so that the two cases do
        // not overwrite each other.
        void Look(string screen)
        {
            player.Wait(0.5);
            player.Picture($"Names/{kind}-{screen}");
        }
    }
}
