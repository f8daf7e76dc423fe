/*
 * Gathers the picture paths that the sandbox's gear, items, skills, enemies, places and news refer
 * to, and checks that the game's content has a sprite for each.
 */
using Farhold.Game.Screens.Shell.Presentation;
using Farhold.Sandbox.World.Content;
using Farhold.Sandbox.World.Heroes;
using Farhold.Sandbox.World.Items;

namespace Farhold.Game.Tests.Art;

public sealed class SandboxSpriteTests
{
    [Fact]
    public void Every_picture_that_the_sandbox_names_exists()
    {
        // Crosses slots, weapons and rarities with the lowest, middle and top levels. Each item is
        // forged from a generator seeded with its level, so the same gear comes up on every run.
        var gear =
            from slot in Enum.GetValues<ItemSlot>()
            from weapon in Classes.All.SelectMany(calling => calling.Weapons).Distinct()
            from rarity in Enum.GetValues<Rarity>().Except([Rarity.Nothing])
            from level in new[] { 1, Levels.Max / 2, Levels.Max }
            select Armory.Forge(new Random(level), new(slot, rarity, level, weapon));
        var skills = Classes
            .All.SelectMany(calling => calling.Skills)
            .Concat(Bestiary.All.SelectMany(enemy => enemy.At(1).Skills));
        // Paths must be put together with the folders the sprites are registered under. A tower's
        // icon is used as it stands, while other places get the "PoiIcons/" prefix.
        string[] paths =
        [
            .. gear.Concat(ItemCatalog.All).Select(ArtPaths.Of),
            .. skills.Select(skill => $"Skills/{skill.Icon}"),
            .. Bestiary.All.SelectMany(enemy =>
                new[] { $"CombatIcons/{enemy.Icon}", $"PoiIcons/{enemy.Icon}", $"Frames/{enemy.Frame}" }
            ),
            .. Places.All.Select(place =>
                place.Type == PointOfInterestType.Tower ? place.Icon : $"PoiIcons/{place.Icon}"
            ),
            .. Notices.News.Select(news => news.Image),
        ];

        using var app = new GameApplication(new() { Content = [typeof(Palette).Assembly] });
        // Except leaves just the paths without a sprite, so a failure lists what is missing.
        // Differences in case are forgiven.
        Assert.Empty(paths.Except(app.Resources.Paths<Sprite>(), StringComparer.OrdinalIgnoreCase));
    }
}
