/*
 * Covers hero creation, from the name rules called directly to whole runs through the screen. The
 * runs start from a player without a hero, reach the creation screen, and are judged by what is
 * shown, by the server's hero list and by the actions published on the messenger. Two of them lose
 * an answer or the connection on the way and still expect to enter the game.
 */
using Farhold.Game.Screens.Hero.Creation;
using static FHA.SingleActionMessage;

namespace Farhold.Game.Tests.Screens.Hero;

public sealed class HeroCreationTests
{
    /// <summary>
    /// One character is too short, 16 pass and 17 are too many. A lone space fails on length before
    /// the blank rule is reached, and a tab passes where a space does not.
    /// </summary>
    [Theory]
    [InlineData("", "Name is too short")]
    [InlineData(" ", "Name is too short")]
    [InlineData("Al", "")]
    [InlineData("Sixteen_letters_", "")]
    [InlineData("Seventeen_letters", "Name is too long")]
    [InlineData("ab cd", "Name can't contain spaces")]
    [InlineData("ab\tcd", "")]
    public void Names_are_checked_for_length_then_for_blanks(string name, string error) =>
        Assert.Equal(error, HeroNames.GetNameError(name));

    [Fact]
    public void A_new_player_picks_a_class_and_finds_a_name()
    {
        using var player = new Playtester();
        player.ReachCreation();
        List<SingleAction> actions = [];
        player.Do(() => Services.Messenger.Subscribe<SingleActionMessage>(message => actions.Add(message.Action)));

        // Flame Weaver comes last and so stays picked, which the fire damage text and the class
        // checked at the end rely on.
        foreach (
            var (title, skill) in new[]
            {
                ("Savage", "Shred"),
                ("Night Hunter", "Poison Arrow"),
                ("Flame Weaver", "Fireball"),
            }
        )
        {
            player.Tap("ItemIcon/Button", inRowWith: title);
            player.Wait(1);
            Assert.True(player.Sees(skill));
            player.Picture($"creation-{skill}");
        }

        player.Hold("CreateHero/SkillButton");
        Assert.True(player.Sees("fire damage"));
        player.Release();
        player.Tap("CreateHero/Pick");
        // Closing the name step leads back to the class choice with the class still picked, so
        // Pick can be tapped again at once.
        player.Tap("CreateHero/Close");
        Assert.True(player.Sees("Choose your hero"));
        player.Tap("CreateHero/Pick");

        // Seryn passes the length and blank rules, so its error has to come from a later check.
        foreach (
            var (name, error) in new[]
            {
                ("a", "too short"),
                ("ab cd", "can't contain spaces"),
                ("Seryn", "already taken"),
            }
        )
        {
            Retype(player, name);
            player.UntilSees(error);
        }
        player.Wait(1);
        player.Picture("creation-name");
        Assert.Empty(player.Server.PlayerHeroes);

        Retype(player, "Aldren");
        player.UntilInGame();
        var hero = Assert.Single(player.Server.PlayerHeroes);
        Assert.Equal(("Aldren", HeroClass.FlameWeaver), (hero.Name, hero.Class));
        Assert.False(player.Shows("Popups/UI_PickHero"));
        Assert.Equal(2, actions.Count(action => action == SingleAction.CreateHero_CreateClicked));
        // Distinct and Order turn the log into a sorted set, so the run must raise each
        // SingleAction at least once, in whatever order.
        Assert.Equal(Enum.GetValues<SingleAction>(), actions.Distinct().Order());
    }

    [Fact]
    public void A_hero_whose_answer_was_lost_still_enters_the_game()
    {
        using var player = new Playtester();
        player.ReachCreation();
        // The hero is made and only the answer is lost, so the count below also guards against a
        // second hero.
        player.Server.Faults.DropAfter(Operations.Player.CreateHero);

        player.CreateHero("Aldren");

        player.UntilInGame();
        Assert.Single(player.Server.PlayerHeroes);
    }

    [Fact]
    public void The_screen_outlives_a_lost_connection()
    {
        using var player = new Playtester();
        player.ReachCreation();

        player.Sandbox.Do(player.Server.DropConnections);
        player.Wait(3);
        player.CreateHero("Aldren");

        player.UntilInGame();
    }

    /// <summary>
    /// Empties the field so that nothing of the previous name is left, then submits. Single needs
    /// exactly one input field in the scene.
    /// </summary>
    private static void Retype(Playtester player, string name)
    {
        player.Do(() => player.App.Scene.FindComponents<InputField>().Single().Text = "");
        player.Type(name);
        player.Tap("CreateHero/Pick");
    }
}
