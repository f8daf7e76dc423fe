/*
 * Plays the skills page: learning and upgrading, filling the rotation within its points, and the
 * badge for newly unlocked skills. Most tests start from OnSkillsPage, which arranges a hero and
 * opens the page; taps then go through the interface, and ranks, gold and rotation are compared
 * with the server's hero. The talents window is opened alone on a LayoutStage.
 */
using Farhold.Game.App.Badges;
using Farhold.Game.Screens.Hero.Skills;
using Farhold.Sandbox.World.Heroes;

namespace Farhold.Game.Tests.Screens.Hero;

public sealed class SkillsTests
{
    private const string ActionButton = "SkillItem/UpgradeButton";

    [Fact]
    public void A_skill_is_learned_for_nothing_and_upgraded_for_gold()
    {
        // Rank 2 of Cleave costs 60, so 59 gold is one short: learning has to be free and the
        // first try at upgrading has to fail.
        using var player = OnSkillsPage(hero => hero.Level(5).Gold(59));
        var hero = player.Server.PlayerHeroes.Single();
        List<CurrencyChangeMessage> spent = [];
        player.Do(() => Services.Messenger.Subscribe<CurrencyChangeMessage>(spent.Add));

        player.Tap("SkillItem/SkillButton", inRowWith: "Cleave");
        Assert.True(player.Sees("Not learned"));
        player.Tap(ActionButton, inRowWith: "Cleave");
        Assert.Equal(1, hero.SkillRanks["cleave"]);
        Assert.False(player.Sees("Not learned"));
        Assert.True(player.Sees("to every enemy"));
        player.Wait(1);

        // Execute is out of reach at level 5, yet its button still answers the tap with the
        // reason.
        player.Tap(ActionButton, inRowWith: "Execute");
        player.UntilSees("You need to be level 20");

        player.Tap(ActionButton, inRowWith: "Cleave");
        Assert.Equal<Colour>(Palette.Bad, PriceInk(player));
        // The button can be tapped without enough gold; the refusal comes as a message and the
        // popup stays open.
        player.Tap("SkillContent/ConfirmUpgrade");
        player.UntilSees("not have enough gold");
        Assert.True(player.Shows("Popups/UI_SkillUpgrade"));
        // This covers the learning above as well, which cost nothing and so announced no change of
        // currency.
        Assert.Empty(spent);
        player.Tap("CloseButton/Close");

        player.Arrange(arranged => arranged.Gold(60));
        player.Wait(3);
        player.Tap(ActionButton, inRowWith: "Cleave");
        player.Wait(1);
        player.Picture("skill-upgrade");
        Assert.Equal(Colour.Parse("#FFED00"), PriceInk(player));
        player.Tap("SkillContent/ConfirmUpgrade");
        Assert.False(player.Shows("Popups/UI_SkillUpgrade"));
        Assert.Equal((2, 0), (hero.SkillRanks["cleave"], hero.Wallet.Gold));
        // The cost is announced once, as a negative amount, with the skill's id and its new rank
        // in the details.
        Assert.Equal((-60, "Upgraded cleave to level 2"), (spent.Single().Currency.Amount, spent[0].Details));
    }

    [Fact]
    public void The_rotation_follows_the_server_and_stays_within_its_points()
    {
        // Level 7 gives 7 points, and the shred already in the rotation uses 2 of them.
        using var player = OnSkillsPage(hero =>
            hero.Level(7).Outfitted().With(arranged => arranged.Rotation = ["shred"])
        );
        var hero = player.Server.PlayerHeroes.Single();
        player.Tap("SkillInventory/SkillRotation");
        Assert.True(player.Sees("2/7 points used"));

        player.Tap("SkillIcon/SkillHold", inRowWith: "Second Wind");
        Assert.True(player.Sees("5/7 points used"));
        // A chosen skill leaves the list on offer; Cleave is seen there again once it is removed
        // at the end.
        Assert.False(player.Sees("Second Wind"));
        player.Wait(1);
        player.Picture("rotation");

        player.Tap("SkillIcon/SkillHold", inRowWith: "Cleave");
        // Second Wind took 3 points and Cleave 2, which makes 7 of 7, so War Cry is refused and
        // the server's rotation stays at three skills.
        player.Tap("SkillIcon/SkillHold", inRowWith: "War Cry");
        player.UntilSees("not have enough skill points");
        Assert.Equal(["shred", "second_wind", "cleave"], hero.Rotation);

        // The slot reached here is Cleave's, as its text shows; taking it out brings the use from
        // 7 back to 5.
        player.Hold("SkillSlot/RemoveSkill");
        Assert.True(player.Sees("to every enemy"));
        player.Release();
        player.Tap("SkillSlot/RemoveSkill");
        Assert.True(player.Sees("5/7 points used"));
        Assert.True(player.Sees("Cleave"));
    }

    /// <summary>
    /// Both ways of leaving the list are tried: opening the Hero screen anew and going to the map.
    /// </summary>
    [Theory]
    [InlineData(IngameState.Hero)]
    [InlineData(IngameState.Map)]
    public void A_skill_that_unlocks_after_the_list_was_left_keeps_its_badge(IngameState next)
    {
        using var player = OnSkillsPage();
        player.OpenScreen(next);

        // Cleave can be learned from level 2, and the list is not open at that moment, so the
        // badge has to be lit.
        player.Arrange(hero => hero.Level(2).With(arranged => arranged.SkillRanks["shred"] = 2));
        player.Settle();

        Assert.True(IsBadgeLit(player));
    }

    [Fact]
    public void Learning_the_only_new_skill_puts_its_badge_out()
    {
        using var player = OnSkillsPage(hero => hero.Level(2));
        // Checked first, so that the badge going out below can only follow from learning.
        Assert.True(IsBadgeLit(player));

        player.Tap(ActionButton, inRowWith: "Cleave");

        Assert.False(IsBadgeLit(player));
    }

    [Fact]
    public void The_talents_window_opens_and_closes()
    {
        using var stage = new LayoutStage();
        stage.Complete(() => new TalentsPopupFlow(CancellationToken.None).Create());
        stage.Wait(1);

        stage.Tap("CloseButton/Close");

        Assert.False(stage.Sees("Talents"));
    }

    /// <summary>
    /// The Skills page is a sub menu of the Hero screen, so that screen opens first. Without an
    /// arrangement the hero stays as InGame makes it, and the caller disposes the player.
    /// </summary>
    private static Playtester OnSkillsPage(Action<HeroArranger>? arrange = null)
    {
        var player = Playtester.InGame(arrange);
        player.OpenScreen(IngameState.Hero);
        player.OpenSubMenu("Skills");
        return player;
    }

    /// <summary>
    /// Asks the client's pip service by the name of the id, so the answer does not depend on which
    /// screen is open.
    /// </summary>
    private static bool IsBadgeLit(Playtester player) =>
        player.Host.Do(() => Services.PipService.GetPipState(nameof(PipId.SkillUnlocked)).Value);

    /// <summary>
    /// Reaches the price from the confirm button, through its parent's label. Single throws unless
    /// exactly one such button is present, so the upgrade popup must be open.
    /// </summary>
    private static Colour PriceInk(Playtester player) =>
        player.Controls("SkillContent/ConfirmUpgrade").Single().Parent!.Piece(Inner.Label).Require<Label>().Colour;
}
