/*
 * Raises the hero's level while the Hero screen is open and checks the popup that greets the
 * return to the map. ReturnToMapAt does this and hands over a player with the popup open, whose
 * text the tests then read.
 */
namespace Farhold.Game.Tests.Screens.Hero;

public sealed class LevelUpTests
{
    private const string Layout = "Popups/UI_LevelUp";

    [Fact]
    public void A_new_level_is_shown_once_on_the_map_and_its_skill_can_be_held()
    {
        using var player = ReturnToMapAt(level: 4);
        Assert.True(player.Sees("+Skill Points"));
        Assert.True(player.Sees("Next level at"));
        Assert.Contains("Ember Ward unlocked!", player.Texts);

        player.Hold("LevelUpLearnedSkill/SkillHold");
        Assert.True(player.Sees("Raises protection"));
        player.Release();
        player.Tap("LevelUp/Confirm");
        player.Until(() => !player.Shows(Layout));

        // Leaving the map and coming back must not announce the same level twice.
        player.OpenScreen(IngameState.Hero);
        player.OpenScreen(IngameState.Map);
        Assert.False(player.Shows(Layout));
    }

    /// <summary>
    /// Level 5 brings neither points nor a skill; level 30 brings points and has no next level to
    /// name.
    /// </summary>
    [Theory]
    [InlineData(5, "Next level at", false)]
    [InlineData(30, "Max level reached", true)]
    public void Only_what_came_with_the_level_is_listed(int level, string outlook, bool hasPoints)
    {
        using var player = ReturnToMapAt(level);

        Assert.True(player.Sees(outlook));
        Assert.Equal(hasPoints, player.Sees("+Skill Points"));
        Assert.False(player.Sees("unlocked!"));
    }

    /// <summary>
    /// The level changes away from the map, so that the return is what shows the popup. The caller
    /// disposes the player.
    /// </summary>
    private static Playtester ReturnToMapAt(int level)
    {
        var player = Playtester.InGame(heroClass: HeroClass.FlameWeaver);
        player.OpenScreen(IngameState.Hero);
        player.Arrange(hero => hero.Level(level));
        player.OpenScreen(IngameState.Map);
        player.UntilShows(Layout);
        player.Wait(1);
        return player;
    }
}
