/*
 * Opens the hero sheet on outfitted heroes and compares it with figures taken from the server's
 * hero. One test switches to the detailed view, holds icons for their explanations and takes off
 * the helmet to see the totals follow. The other reads the colour of an item frame for two
 * classes.
 */
using Farhold.Sandbox.World.Heroes;

namespace Farhold.Game.Tests.Screens.Hero;

public sealed class HeroScreenTests
{
    [Fact]
    public void The_sheet_explains_its_attributes_and_follows_the_gear_that_is_taken_off()
    {
        using var player = Playtester.InGame(
            hero =>
                hero.Level(12)
                    .Outfitted(Rarity.Rare)
                    .Wearing(ItemSlot.Head, Rarity.Epic)
                    .Wearing(ItemSlot.Weapon, Rarity.Legendary),
            HeroClass.NightHunter
        );
        var hero = player.Server.PlayerHeroes.Single();
        player.OpenScreen(IngameState.Hero);
        player.Wait(1);
        player.Picture("sheet-simple");

        player.Tap("Character/ToggleStats");
        Assert.True(player.Sees("Critical Strike"));
        Assert.Contains($"{hero.CalculatedAttributes().ArmorPercentage:0.0}%", player.Texts);
        // The held text gives the plain armor value, while the sheet itself shows the percentage
        // worked out from the attributes.
        AssertHoldShows(player, "Character/ArmorIcon", $"{hero.Attributes().Armor} Armor");
        AssertHoldShows(player, "Character/Mount", "Mount Slot");
        AssertHoldShows(player, "ItemSlotWeapon/ItemIcon/Button", hero.Wearing(ItemSlot.Weapon)!.Name);
        player.Picture("sheet-detailed");

        // Worked out before the tap, because afterwards no head item is left to read a level from.
        var lowered = hero.Equipped.Sum(item => item.ItemLevel) - hero.Wearing(ItemSlot.Head)!.ItemLevel;
        player.Tap("ItemSlotHead/ItemIcon/Button");
        Assert.Null(hero.Wearing(ItemSlot.Head));
        Assert.Contains($"{lowered}", player.Texts);
        Assert.Contains($"{hero.CalculatedAttributes().Health}", player.Texts);
        AssertHoldShows(player, "Character/ItemLevelIcon", $"Item Level {lowered}");
        AssertHoldShows(player, "Character/Head", "Head Slot");

        // Opening the screen again brings back the simple sheet, so the detailed view is not
        // remembered.
        player.OpenScreen(IngameState.Hero);
        Assert.False(player.Sees("Critical Strike"));
    }

    [Theory]
    [InlineData(HeroClass.Savage)]
    [InlineData(HeroClass.FlameWeaver)]
    public void Gear_keeps_the_colour_of_its_rarity_on_every_class(HeroClass heroClass)
    {
        using var player = Playtester.InGame(hero => hero.Wearing(ItemSlot.Head, Rarity.Epic), heroClass);
        player.OpenScreen(IngameState.Hero);
        player.Picture($"sheet-{heroClass}");

        var frame = player.Controls("ItemSlotHead/ItemIcon/Button").Single().Piece(Inner.Frame).Require<Image>();

        Assert.Equal(Colour.Parse(UIHelper.GetRarityString(Rarity.Epic)!), frame.Colour);
    }

    /// <summary>
    /// Holds the control, looks for the exact text, then lets go and settles before checking that
    /// it is gone. The text must not stand elsewhere on the sheet, or the last assertion fails.
    /// </summary>
    private static void AssertHoldShows(Playtester player, string key, string text)
    {
        player.Hold(key);
        Assert.Contains(text, player.Texts);
        player.Release();
        player.Settle();
        Assert.DoesNotContain(text, player.Texts);
    }
}
