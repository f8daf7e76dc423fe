/*
 * Runs real sandbox fights from beginning to end and checks what the player is shown along the
 * way. Each test arranges a hero in a Playtester of its own, lets time pass until some state
 * appears, then asserts at chosen moments. Fights come about either from a hero who is already
 * fighting or through the Challenge helper, which starts a given encounter in the sandbox's realm.
 * The short waits are part of the checks: they pick the moment in an animation at which something
 * must be visible, or must not be yet.
 */
using Farhold.Game.Idle.Combat.Texts;
using Farhold.Game.Idle.Outcome;
using Farhold.Game.Idle.Painting;
using Farhold.Grid.Atlas;
using Farhold.Sandbox.World.Combat;
using Farhold.Sandbox.World.Content;
using Farhold.Sandbox.World.Heroes;

namespace Farhold.Game.Tests.Idle;

/// <summary>Watches the fights that the sandbox sends.</summary>
public sealed class IdleLifeTests
{
    [Fact]
    public void AFightIsJoinedWonLootedAndFollowedByTheNext()
    {
        using var player = Playtester.InGame(
            hero => hero.Level(2).Outfitted().Quest("lightreach2").Fighting(),
            HeroClass.FlameWeaver
        );
        List<string> sounds = [];
        player.App.Audio.Played += sounds.Add;
        // The bar's horizontal scale is below 1 once a unit has lost hit points.
        bool IsWounded() => player.Units().Exists(unit => unit.HpBar.Owner.LocalScale.X < 1);
        player.Until(IsWounded);
        // The Combat tab isn't open yet, so blows have landed without a hit being heard. The same
        // sound must turn up later, once the tab has been watched.
        Assert.DoesNotContain(sounds, name => name.EndsWith("/Hit"));

        player.OpenScreen(IngameState.Combat);
        // Opening the tab in mid-fight must show the fight as it stands, wounds included, without
        // waiting for a new one.
        Assert.True(IsWounded() && player.Sees("Fighting") && player.Sees("Weapon Swing"));
        player.Until(() => player.App.Scene.FindComponent<CombatTextEffectVisual>() is not null);

        player.UntilShows("Idle/UI_IdleLoot", seconds: 90);
        player.Wait(2.5);
        Assert.Contains(sounds, name => name.EndsWith("/Hit"));
        // The spoils come in steps: first the winner is still there and the quest's line is not,
        // then the line appears and the units are gone.
        Assert.Single(player.Units());
        Assert.False(player.Sees("Goblins in the Barley"));

        player.UntilSees("Goblins in the Barley");
        player.Wait(0.7);
        player.Picture("Idle/Loot_Quest");
        Assert.Empty(player.Units());
        Assert.Contains(player.Texts, text => text.Contains("/4 Goblin"));
        Assert.Contains(Sounds.LootLand, sounds);

        player.UntilSees("Catching your breath");
        player.Wait(0.6);
        // The foreground image is the veil between scenes: opaque black at the end of the rest,
        // white during the search, and fully transparent once the next fight is on.
        Assert.Equal(Colour.Black, player.IdleRoot().ForegroundImage.Colour);

        player.UntilScene(IdleGameScene.Search);
        player.Wait(0.6);
        Assert.Equal(Colour.White, player.IdleRoot().ForegroundImage.Colour);
        Assert.False(player.Shows("Idle/UI_IdleSkills"));

        player.UntilScene(IdleGameScene.Combat);
        player.Wait(2);
        Assert.Equal(0, player.IdleRoot().ForegroundImage.Colour.A);
        // More than one unit means that new enemies have joined the hero.
        Assert.True(player.Units().Count > 1);
        Assert.False(player.Sees("Goblins in the Barley"));
    }

    [Fact]
    public void TheHeaderAndTheMapNameOnlyEnemiesThatStillStand()
    {
        using var player = Playtester.InGame(hero =>
            hero.Level(12).Outfitted(Rarity.Rare).Near("poi_bazaar").Fighting()
        );
        player.OpenScreen(IngameState.Combat);
        HashSet<string> said = [];
        // Samples 50 seconds of play, 250 looks 0.2 seconds apart, which takes in changes of
        // target and of fight.
        for (var look = 0; look < 250; look++)
        {
            player.Wait(0.2);
            var header = player.IdleRoot().SceneText.Text;
            // Enemies are told from friends by the way they face: their front has a smaller Y than
            // their centre. Line breaks in a name are turned into spaces, since the header writes
            // it on one line.
            List<string> enemies =
            [
                .. player
                    .Units()
                    .Where(unit => unit.FrontPosition.Y < unit.CenterPosition.Y)
                    .Select(unit => unit.NameText.Text.Replace('\n', ' ')),
            ];
            if (header.StartsWith("Fighting ", StringComparison.Ordinal))
                Assert.Contains(header["Fighting ".Length..], enemies);
            said.Add(header);
        }
        // Shows that the loop met both a fight and a victory; otherwise it might have had no
        // header to compare.
        Assert.Contains("Victory!", said);
        Assert.Contains("Fighting Dune Viper", said);

        player.OpenScreen(IngameState.Map);
        player.Wait(0.5);
        Assert.True(player.Sees(player.IdleRoot().SceneText.Text));
    }

    [Fact]
    public void APackOfThreeStandsAbreastAndStrikesFromItsPlaces()
    {
        using var player = Playtester.InGame(hero =>
            hero.Level(12).Outfitted(Rarity.Rare).Near("poi_bazaar").Fighting()
        );
        player.OpenScreen(IngameState.Combat);
        // Counts only units that face down the screen's Y, so the hero isn't taken for one of the
        // three.
        player.Until(
            () => player.Units().Count(unit => unit.FrontPosition.Y < unit.CenterPosition.Y) == 3,
            seconds: 120
        );
        player.Wait(0.6);
        player.Picture("Idle/Fight_Pack");

        // Looks at each frame, because fighters could overlap for just a moment in the middle of a
        // strike.
        for (var frame = 0; frame < 150; frame++)
        {
            player.Frames();
            player.AssertFightersApart();
        }
    }

    [Fact]
    public void ATowerShowsItsWaveAndItsPrizeDropsIn()
    {
        // The hero isn't set fighting, so the tower challenge below is the fight that the view
        // shows.
        using var player = Playtester.InGame(hero => hero.Level(14).Outfitted(Rarity.Epic).Near("poi_bazaar"));
        player.OpenScreen(IngameState.Combat);
        var prize = new ItemCurrencyCollectionDto
        {
            Currencies = [new(CurrencyType.Gem, 15)],
            Items = [ItemCatalog.Create("potion_might", 2)],
        };
        player.Arrange(hero =>
            Challenge(
                hero,
                new("tower", EncounterType.Tower, [new("mummy", 9), new("snake", 9)]) { Wave = 37, Prize = prize }
            )
        );

        player.UntilSees("Wave");
        player.Wait(2);
        // Looks for a text that is exactly "37", the wave given to the encounter.
        Assert.Contains("37", player.Texts);
        Assert.Same(
            Backdrops.ByTheme.Single(backdrop => backdrop.Name == "Desert").Sprites[0],
            player.IdleRoot().BackgroundImage.Sprite
        );
        player.Picture("Idle/Fight_Tower");

        player.UntilShows("Idle/UI_IdleLoot", seconds: 90);
        player.Wait(5.3);
        player.Picture("Idle/Loot_Tower");
        var frames = player.App.Scene.FindComponents<UIColorBind>().Where(bind => bind.Key == "FrameColor");
        Assert.Contains(Colour.Parse("#FFEB04FF"), frames.Select(bind => bind.ImageTargets[0].Colour));
        // The item's name appears while its icon is held, so the button is released only after the
        // name has been seen.
        player.Hold("LootItemIcon/Button");
        player.UntilSees(prize.Items[0].Name, seconds: 1);
        player.Release();
        Assert.Equal(2, player.Events("currency_change").Count);
    }

    [Fact]
    public void ATowerFightBegunAsTheSpoilsLandWaitsUntilTheyHaveGone()
    {
        using var player = Playtester.InGame(hero => hero.Level(12).Outfitted().Near("poi_watchtower").Fighting());
        player.UntilShows("Idle/UI_IdleLoot", seconds: 90);
        player.Visit("poi_watchtower");
        player.Tap("TowerPopup/FightButton");
        player.Until(() => player.CurrentScreen() == IngameState.Combat);

        // A row counts as shown when its "Mover" is larger than a hundredth of full size. A row
        // without such a child doesn't count.
        bool IsLootShown() =>
            player
                .App.Scene.FindComponents<DelayedCueBind>()
                .Any(row => row.Owner.FindDeep("Mover") is { WorldScale.X: > 0.01f });
        var wasShown = false;
        // Goes on until the tower's wave is seen and at least 60 frames have passed, so the change
        // from spoils to fight is watched frame by frame.
        for (var frame = 0; !player.Sees("Wave") || frame < 60; frame++)
        {
            player.Frames();
            wasShown |= IsLootShown();
            // The last fight's survivors shrink away as the spoils land.
            var fighters = player.Units().Count(unit => unit.Owner.LocalScale.X > 0.99f);
            Assert.False(IsLootShown() && fighters > 0, "The spoils lie over the next fight.");
        }
        // Without spoils on the screen at some point, the check in the loop would have had nothing
        // to catch.
        Assert.True(wasShown);
    }

    [Fact]
    public void AScrollUndoesADeathInTheRiftAndWithoutOneTheMapTellsOfIt()
    {
        // Three scrolls: the first death uses one, hence "Remaining: 2" below.
        using var player = Playtester.InGame(hero => hero.At(Sites.Stillgate).Item(ItemCatalog.ResurrectionScroll, 3));
        player.OpenScreen(IngameState.Combat);
        var boss = new Encounter("poi_lich", EncounterType.Boss, [new("lich", 8)]);
        player.Arrange(hero => Challenge(hero, boss));
        player.UntilScene(IdleGameScene.Combat);
        player.Wait(1);
        player.Picture("Idle/Fight_Boss");

        player.UntilShows("Idle/UI_TimelessResurrection", seconds: 90);
        player.Wait(2.5);
        // The count is absent 2.5 seconds in, present at 4.5 and gone again at 6.5.
        Assert.False(player.Sees("Remaining"));
        player.Wait(2);
        Assert.True(player.Sees("Remaining: 2") && player.Sees("Defeated"));
        player.Wait(2);
        Assert.False(player.Sees("Remaining"));

        // Takes the two scrolls that are left before the same boss is fought again, so this death
        // can't be undone.
        player.Arrange(hero => Challenge(hero.With(it => it.Bag.Take(ItemCatalog.ResurrectionScroll, 2)), boss));
        player.Until(
            () => player.Client.Hero.View.LastDeathInfo.Value is { LastDeathZoneIsTimeless.Value: true },
            seconds: 90
        );
        player.Wait(2.8);
        // Together with the next line this puts the switch to the map between 2.8 and 3.8 seconds
        // after the death is known, which leaves time to see the defeat.
        Assert.Equal(IngameState.Combat, player.CurrentScreen());
        player.Until(() => player.CurrentScreen() == IngameState.Map, seconds: 1);

        player.UntilShows("Popups/UI_TimelessDeathPopup");
        player.Wait(1);
        player.Tap("TimelessDeathPopup/Confirm");
        player.Until(() => !player.Shows("Popups/UI_TimelessDeathPopup"));
        Assert.Single(player.Events("zone_action_performed"));
    }

    [Fact]
    public void AfterACutThePlaybackResumesWithTheSameUnits()
    {
        using var player = Playtester.InGame(hero => hero.Level(10).Outfitted());
        player.OpenScreen(IngameState.Combat);
        player.Arrange(hero => Challenge(hero, new("poi_deep_troll", EncounterType.Boss, [new("deep_troll", 10)])));
        player.UntilScene(IdleGameScene.Combat);
        player.Wait(3);
        // Kept to recognise the old scene: once this handler no longer exists, the view has been
        // rebuilt.
        var before = player.IdleRoot().CurrentSceneHandler;

        player.Sandbox.Do(player.Server.DropConnections);
        // Being ready isn't enough by itself, as it could still hold from before the cut.
        player.Until(() => !before.Exists() && player.IsReady);
        player.Wait(1);

        // The ids and their order match those of the fight before the cut, and the boss's bar is
        // below full.
        Assert.Equal([1, 2], player.Units().Select(unit => unit.UnitId));
        Assert.True(player.Units()[1].HpBar.Owner.LocalScale.X < 1);
    }

    [Fact]
    public void OnlyAnAbsenceOfMoreThanTwoMinutesIsReported()
    {
        using var player = Playtester.InGame(hero => hero.Level(20).Outfitted().Near("poi_trapper").Fighting());
        player.Restart(away: TimeSpan.FromMinutes(1));
        player.EnterGame();
        Assert.False(player.Sees("Idle Report"));

        // Both lengths begin with a 3, so the one text "You've been away for 3" fits 3 minutes as
        // well as 30.
        foreach (var minutes in new[] { 3, 30 })
        {
            player.Restart(away: TimeSpan.FromMinutes(minutes));
            player.TapToStart();
            // The time away may have brought a level, whose popup then has to be closed before the
            // report can be seen.
            player.Until(() => player.Sees("Level Up!") || player.Sees("Idle Report"));
            if (player.Sees("Level Up!"))
                player.TapText("Continue");
            player.UntilSees("Idle Report");
            player.Wait(1);
            Assert.True(player.Sees("You've been away for 3"));
            player.Tap("IdleHistory/Confirm");
            // The report must be gone before the next round restarts the game, or the old one
            // could be taken for the new.
            player.Until(() => !player.Sees("Idle Report"));
        }
    }

    /// <summary>
    /// Starts the encounter directly in the realm, without the map or its popups. It is meant to be
    /// called inside Arrange, which supplies the arranger.
    /// </summary>
    private static void Challenge(HeroArranger hero, Encounter encounter) =>
        hero.Realm.Idle.Challenge(hero.Hero, encounter);
}
