/*
 * Plays the first tutorial sequence through a Pupil and checks its script, its start conditions
 * and its checkpoint. The long scenario walks the steps in order: each At waits for a step number
 * and its text, and the action after it is what lets the sequence move on. The numbers count the
 * steps begun in the current run of the game, so adding or removing a step shifts those after it,
 * here and in the other tests that use them. The shorter tests cover restarts, configuration, an
 * experienced hero and fights that end while a text waits.
 */
using Farhold.Sandbox.Cloud;

namespace Farhold.Game.Tests.Tutorial;

public sealed class FirstSequenceScenarios
{
    [Theory]
    [InlineData(HeroClass.Savage)]
    [InlineData(HeroClass.NightHunter)]
    [InlineData(HeroClass.FlameWeaver)]
    public void A_new_hero_is_led_from_the_welcome_to_an_equipped_sword(HeroClass heroClass)
    {
        using var pupil = new Pupil(heroClass);
        var player = pupil.Player;

        At(6, Pupil.Welcome);
        // While the welcome stands, the whole set of controls is locked, so the tap in the middle
        // of the screen is the way on.
        Assert.Equal(ControlIds.All, Services.LocalView.ExplicitlyDisabled);
        player.TapAt(player.App.Screen.Size / 2);
        At(12, "A quest is available nearby!");
        pupil.TapFinger();
        At(15, "Tap the Quest to see what it says!");
        player.TapMarker("poi_ftue1");
        At(17, "Smoke on the Road");
        player.Tap(Pupil.Green);

        At(20, "travel to The Farmstead!");
        pupil.TapFinger();
        At(26, "Checkmarks means");
        pupil.TapFinger();
        At(30, "Farmer Hale's Quests");
        player.Tap(Pupil.Row);
        player.Tap(Pupil.Green);
        At(31, "Goblins in the Barley");
        player.Tap(Pupil.Green);
        At(34, "Farmer Hale's Quests");
        pupil.TapFinger();

        At(40, "Take a look at the combat!");
        pupil.TapFinger();
        At(46, "This is where you see the combat!");
        // This text explains the fight and points at nothing, so it is dismissed by its own button
        // and not by the finger.
        Assert.True(pupil is { IsDark: true, Finger: null });
        player.Tap(Pupil.Next);
        Assert.False(pupil.IsDark);
        At(52, "Well done");
        player.OpenScreen(IngameState.Map);

        // The fights pay gold, and the experience that would end the level waits until the lessons are over.
        Assert.True(player.Sees("20/100"));

        At(57, "Farmer Hale");
        pupil.TapFinger();
        At(62, "Goblins in the Barley");
        player.Tap(Pupil.Row);
        At(63, "Look at them run!");
        player.Tap(Pupil.Green);
        At(64, "Teeth in the Dark");
        player.Tap(Pupil.Green);
        At(67, "Farmer Hale's Quests");
        pupil.TapFinger();

        At(74, "Open the inventory to equip it!");
        pupil.TapFinger();
        At(78, "Tap the sword to equip it!");
        player.Tap("ItemIcon/Button", 0);
        At(83, "Hale's Old Sword");
        pupil.TapFinger();
        At(90, "follow the wolf tracks.");
        pupil.TapFinger();

        At(Pupil.StepCount, "Teeth in the Dark");
        Assert.True(pupil.IsFree);
        Assert.Contains(player.Client.Equipment.View.EquippedItems, item => item.Name.Value == "Hale's Old Sword");
        Assert.True(player.Sees("70/100"));
        // The level was held back during the lessons, so it may rise only some time after the last
        // step.
        player.Until(() => player.Client.Hero.View.LevelData.Value!.Level.Value == 2, seconds: 60);
        player.OpenScreen(IngameState.Hero);

        void At(int step, string text)
        {
            // UntilStep also fails on overshooting: if step 13 has begun when 12 is expected, the
            // script has skipped a wait.
            pupil.UntilStep(step, seconds: 60);
            player.UntilSees(text);
            // One hero class is enough for the pictures, and the others skip the extra second that
            // lets the screen settle. Step 6 is saved as "step-06".
            if (heroClass != HeroClass.FlameWeaver)
                return;

            player.Wait(1);
            player.Picture($"Tutorial/step-{step:00}");
        }
    }

    [Fact]
    public void The_welcome_repeats_until_it_is_tapped_and_never_after()
    {
        using var pupil = new Pupil();
        var player = pupil.Player;

        // The welcome has been shown but not tapped, so no checkpoint is stored and the next run
        // has to begin with it again.
        player.Restart();
        player.EnterGame();
        player.UntilSees(Pupil.Welcome);
        player.Tap(Pupil.Next);
        // Reaching step 12 is what counts as past the welcome; a restart before that would test
        // the other case.
        pupil.UntilStep(12);

        player.Restart();
        player.EnterGame();

        // The count starts afresh with each run, so 0 means that no step was begun after the
        // restart.
        Assert.Equal((0, true), (pupil.Step, pupil.IsFree));
        Assert.Contains(player.Host.Log, entry => entry.Message == "firstCheckpointReached True");
    }

    /// <summary>
    /// A null section leaves out the "Tutorial" key altogether, the second case has the key but no
    /// list, and the third shows that a null entry does not keep "First" from starting.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("""{ "Sequences": null }""", false)]
    [InlineData("""{ "Sequences": ["Second", null, "First"] }""", true)]
    public void Only_the_configuration_starts_it(string? section, bool starts)
    {
        // The configuration is replaced before the hero is created and the game entered, so the
        // game's first look at it finds the new one.
        using var pupil = new Pupil(prepare: player => Configure(player.Cloud.Configuration));

        Assert.Equal((starts, !starts), (pupil.Player.Sees(Pupil.Welcome), pupil.IsFree));

        void Configure(ConfigurationDocument document) =>
            document.Replace(section is null ? "{}" : $$"""{ "Tutorial": {{section}} }""");
    }

    [Fact]
    public void A_hero_with_experience_is_spared_it()
    {
        using var player = Playtester.InGame();

        Assert.False(player.Sees(Pupil.Welcome));
        Assert.Empty(Services.LocalView.ExplicitlyDisabled);
    }

    [Fact]
    public void The_text_over_the_fight_waits_for_its_tap_however_many_fights_end()
    {
        using var pupil = new Pupil();
        pupil.PlayTo(40);
        pupil.TapFinger();

        // Long enough for several fights to end; none of them may count as the tap.
        pupil.Player.Wait(45);
        Assert.Equal(46, pupil.Step);
        pupil.Player.Tap(Pupil.Next);

        // The short limit shows that the tap alone leads on, with no further fight to wait for.
        pupil.UntilStep(52, seconds: 1);
    }
}
