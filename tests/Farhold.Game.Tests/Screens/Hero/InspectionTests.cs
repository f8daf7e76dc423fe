/*
 * Checks what a hero may do to another from the inspection. The guild powers are called directly
 * as a table, while the ranking test goes through the screens to open another hero and then the
 * player's own. The last test changes the configuration before inspecting and expects the party
 * button to be missing.
 */
using Farhold.Game.Screens.Hero.Inspection;
using static ClientInterface.Generated.GuildMemberRole;

namespace Farhold.Game.Tests.Screens.Hero;

public sealed class InspectionTests
{
    /// <summary>
    /// Power needs a role above theirs, and a plain member may only kick. An officer can demote a
    /// member but not promote one, and a recruit has no lower role to be demoted to.
    /// </summary>
    [Theory]
    [InlineData(Leader, Recruit, true, false, true)]
    [InlineData(Leader, Officer, true, true, true)]
    [InlineData(Officer, Recruit, true, false, true)]
    [InlineData(Officer, Member, false, true, true)]
    [InlineData(Officer, Officer, false, false, false)]
    [InlineData(Officer, Leader, false, false, false)]
    [InlineData(Member, Recruit, false, false, true)]
    [InlineData(Recruit, Recruit, false, false, false)]
    public void Members_have_power_only_over_lower_roles(
        GuildMemberRole mine,
        GuildMemberRole theirs,
        bool promote,
        bool demote,
        bool kick
    ) => Assert.Equal(new(promote, demote, kick), GuildPowers.Of(mine, theirs));

    [Fact]
    public void A_row_of_the_ranking_opens_its_hero_with_names_as_they_were_typed()
    {
        using var player = Playtester.InGame();
        player.Sandbox.Do(() =>
            player.Server.Arrange(
                bot => bot.Outfitted(Rarity.Epic).With(hero => (hero.GuildId, hero.GuildName) = (hero.Id, "b")),
                "Pyrrha"
            )
        );
        player.OpenScreen(IngameState.Hero);
        player.OpenSubMenu("Ranking");
        player.Tap("LeaderboardPopup/TowerLeaderboardButton");
        player.Tap("LeaderboardPopup/MainLeaderboardButton");

        player.Tap("LeaderboardItem/ItemPressed", inRowWith: "Pyrrha");
        player.Wait(1);
        player.Picture("inspect");
        Assert.Contains("<b>", player.Texts);
        Assert.True(player.Sees("Level 24 - Item Level "));

        player.Hold("ItemSlotChest/ItemIcon/Button");
        Assert.True(player.Shows("UI_CompareItemOverlay"));
        player.Release();
        player.Hold("ItemSlotHead/ItemIcon/Button");
        Assert.True(player.Shows("Popups/UI_ItemContext"));
        player.Release();
        player.Tap("CharacterInspect/ToggleStats");
        Assert.True(player.Sees("Critical Strike"));
        player.Picture("inspect-detailed");

        player.Tap("CloseButton/Close");
        // The player's own row opens the same popup, but without the button for inviting to a
        // party.
        player.Tap("LeaderboardItem/ItemPressed", inRowWith: Playtester.HeroName);
        Assert.True(player.Shows("Popups/UI_Inspect"));
        Assert.Empty(player.Controls("CharacterInspect/InviteToParty"));
    }

    [Fact]
    public void Nobody_can_be_invited_while_parties_are_switched_off()
    {
        using var player = Playtester.InGame(prepare: fresh =>
            fresh.Cloud.Configuration.Set("FeatureKillSwitch", "{}")
        );

        player.Inspect("Seryn");

        Assert.False(player.Sees("Invite to party"));
    }
}
