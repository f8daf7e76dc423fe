/*
 * Feeds the idle view scenes, logs and events made up by the tests, to reach cases that a real
 * fight would seldom produce. The hero is resting and the Combat tab is open from the constructor
 * on, so what the view shows follows from what a test sends. A test usually sends a scene first,
 * then a combat log, lets some time pass and compares units, texts, skill shades or the camera
 * with values worked out from the script. The expected cooldowns fit a log tick of a tenth of a
 * second.
 */
using Farhold.Game.Idle.Combat.Texts;
using Farhold.Game.Idle.Handlers;
using Farhold.Game.Idle.Painting;
using Farhold.Sandbox.World.Content;

namespace Farhold.Game.Tests.Idle;

/// <summary>Shows the idle view of a resting hero events that are written by hand.</summary>
public sealed class IdleViewTests : IDisposable
{
    /// <summary>
    /// Amounts with many digits, which show whether the loot view copes with long numbers; another
    /// test uses them just to have an outcome to send.
    /// </summary>
    private static readonly CombatOutcomeEventDto Windfall = new()
    {
        Winner = true,
        Gold = 9_999_999,
        Xp = 9_999_999,
        Gems = 9_999,
    };

    private readonly Playtester _player = Playtester.InGame(hero => hero.Level(24).Outfitted(Rarity.Rare));
    /// <summary>
    /// Unit 1 is the hero's fighter and unit 2 the enemy. Calls on the script add to it, so a later
    /// use of its Log in the same test still holds the earlier records. Each test starts with a new
    /// one.
    /// </summary>
    private readonly CombatScript _duel = new CombatScript().Friend(1).Enemy(2);

    public IdleViewTests() => _player.OpenScreen(IngameState.Combat);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EverySceneButRecoverReplacesTheHandler()
    {
        Assert.True(_player.Sees("Waiting for a quest"));

        // Most scenes keep the veil of the one before, and the search ends in white.
        foreach (var scene in Enum.GetValues<IdleGameScene>().OrderBy(scene => scene == IdleGameScene.Search))
        {
            // Remembered in order to see whether it survives the change: it does for Recover,
            // which carries on with the handler of the scene before, and for no other scene.
            var before = _player.IdleRoot().CurrentSceneHandler;
            _player.ReceiveScene(scene);
            _player.Wait(0.7);
            Assert.Equal(scene == IdleGameScene.Recover, before.Exists());
            _player.Picture($"Idle/Scene_{scene}");
        }
    }

    [Fact]
    public void EveryThemeOfTheWorldHasABackdropToBrawlBefore()
    {
        // The backdrops aren't made distinct, so a name listed twice fails as surely as a missing
        // one.
        Assert.Equal(
            Habitats.All.Select(habitat => habitat.Theme).Distinct().Order(),
            Backdrops.ByTheme.Select(backdrop => backdrop.Name).Order()
        );

        _player.ReceiveScene(IdleGameScene.Combat);
        _player.ReceiveLog(CombatScript.Brawl(seconds: 8));
        _player.Wait(2);
        foreach (var backdrop in Backdrops.ByTheme)
        {
            // Swaps just the sprite behind a fight that keeps running, so one log serves for all
            // backdrops.
            _player.Do(() => _player.IdleRoot().BackgroundImage.Sprite = backdrop.Sprites[0]);
            _player.Frames(11);
            _player.Picture($"Idle/Fight_{backdrop.Name}");
        }
    }

    [Fact]
    public void HitPointsGlideUntilAnEventSetsThemAndSurviveEmptyWholes()
    {
        // Read on the host, because the ends of the glides must be measured on the game's own
        // clock.
        var now = _player.Host.Do(() => Services.Time.UtcNow);
        void Set(int hp, int max) =>
            _player.Receive(IdleGameEventType.IdleHpChangeEvent, new IdleHpChangeEventDto(hp, 0, max).ToByteArray());
        void Glide(int from, int to, DateTime end) =>
            _player.Receive(
                IdleGameEventType.IdleSmoothHpChangeEvent,
                new IdleSmoothHpChangeEventDto(from, to, end).ToByteArray()
            );
        _player.ReceiveScene(IdleGameScene.Dead);
        // The Dead scene is run by the recover handler, which owns the bar and the text checked
        // below.
        var handler = Assert.IsType<RecoverSceneEventHandler>(_player.IdleRoot().CurrentSceneHandler);

        Set(100, 200);
        Glide(100, 40, now.AddSeconds(4));
        _player.Wait(1.05);
        // 1.05 of 4 seconds into a glide from 100 to 40 gives 100 - 60 × 1.05 / 4, about 84, and
        // 84 of 200 fills 0.42 of the bar. The pattern leaves room for one point either way.
        Assert.Matches("^8[345]/200$", handler.HpText.Text);
        Assert.Equal(0.42f, handler.HpBar.FillAmount, 0.01f);

        Set(7, 0);
        _player.Wait(1);
        // After a second the text is still 7, so the event has ended the glide that was under way.
        // A whole of zero gives an empty bar instead of a division by zero.
        Assert.Equal(("7/0", 0), (handler.HpText.Text, handler.HpBar.FillAmount));

        // A glide that ends at this very moment has no length to divide by and must land on its
        // target at once.
        Glide(1, 9, _player.Host.Do(() => Services.Time.UtcNow));
        _player.Receive(IdleGameEventType.IdleTextEvent, new IdleTextEventDto(1, "Not the summary").ToByteArray());
        _player.Frames(3);
        Assert.Equal("9/0", handler.HpText.Text);
        Assert.False(_player.Sees("Not the summary"));
    }

    [Fact]
    public void TheSkillBarFollowsEachLogFromItsFirstFrameAndOnlyForTheHero()
    {
        _player.ReceiveScene(IdleGameScene.Combat);

        _player.ReceiveLog(
            _duel
                .Cooldown(0, 1, 2, 2)
                .Attack(10, 2, skill: 2)
                .Attack(40, 1, skill: 9)
                .Attack(40, 1)
                .Attack(40, 1, skill: 2)
                .Kill(200, 2)
                .Log
        );
        _player.Frames();
        // Two seconds left fill a quarter of the shade, so the second skill's full cooldown is 8
        // seconds.
        AssertCooldowns((0, ""), (0.25f, "2"));
        _player.Wait(3);
        // By now the two seconds have run out, and the enemy's own use of skill 2 at tick 10 has
        // passed without touching the hero's bar.
        AssertCooldowns((0, ""), (0, ""));

        // Joined late, the opening cooldown must not replace those of the attacks after it.
        _player.ReceiveLog(_duel.Log, secondsAgo: 5);
        _player.Frames();
        // Five seconds in, the attacks at tick 40 are one second old. The skill has 7 of 8 seconds
        // left, which is 0.875. The swing's 0.6 and "2" fit 1.5 of 2.5 seconds left, with the text
        // rounded up.
        AssertCooldowns((0.6f, "2"), (0.875f, "7"));

        // The swing has no cooldown of its own to divide by.
        _player.ReceiveLog(new CombatScript().Friend(1).Enemy(2).Cooldown(0, 1, 1, 3).Kill(200, 2).Log);
        _player.Frames();
        AssertCooldowns((0, "3"), (0, ""));
    }

    [Fact]
    public void ALogThatContradictsItselfSpoilsOnlyTheRecordsThatDo()
    {
        _player.ReceiveScene(IdleGameScene.Combat);
        _player.ReceiveLog(_duel.Attack(10, 1, skill: 2).Kill(200, 2).Log);
        _player.Wait(2);
        // The attack at tick 10 is one second old after a wait of two, so again 7 of 8 seconds
        // remain.
        AssertCooldowns((0, ""), (0.875f, "7"));

        // Without the hero's fighter the bar of the log before stays, and so does its playback.
        _player.ReceiveLog(new CombatScript().Enemy(2).Enemy(3).Log);
        _player.Frames();
        AssertCooldowns((0, ""), (0.875f, "7"));
        Assert.Equal(2, _player.Units().Count);

        // A cooldown beyond the calendar and a kill of a unit that was never there are passed over.
        _player.ReceiveLog(
            new CombatScript().Friend(1).Enemy(2).Kill(5, 7).Cooldown(5, 1, 2, float.MaxValue).Attack(5, 1).Log
        );
        _player.Wait(1);
        // The swing at tick 5 is half a second old, so 2 of its 2.5 seconds remain: 0.8. It comes
        // after the faulty records and still counts.
        AssertCooldowns((0.8f, "2"), (0, ""));
        Assert.Equal(2, _player.Units().Count);
    }

    [Fact]
    public void HoldingAUnitWhoseBuffComesFromNowhereExplainsNothing()
    {
        _player.ReceiveScene(IdleGameScene.Combat);
        // The buff names unit 9 as its source, which the log never introduces. The hold must then
        // show no text, and must not fail.
        _player.ReceiveLog(_duel.Buff(0, 2, 1, "flame", until: 200, source: 9).Kill(200, 2).Log);
        _player.Wait(1);

        _player.Press(_player.IdleRoot().Camera.WorldToScreenPoint(_player.Units()[1].CenterPosition));
        _player.Wait(1);
        Assert.False(_player.Sees("Burns the target"));
        _player.Release();
    }

    [Fact]
    public void HoldingAUnitOrASkillExplainsItUntilTheRelease()
    {
        _player.ReceiveScene(IdleGameScene.Combat);
        _player.ReceiveLog(
            _duel.Buff(0, 2, 1, "flame", until: 200).Buff(2, 2, 2, "flame", until: 200).Kill(200, 2).Log
        );
        _player.Wait(1);

        _player.Press(_player.IdleRoot().Camera.WorldToScreenPoint(_player.Units()[1].CenterPosition));
        _player.Wait(1);
        // The log holds two flame buffs, yet their explanation may appear just once.
        Assert.Single(_player.Texts, text => text.StartsWith("Burns the target"));
        _player.Release();
        _player.Until(() => !_player.Sees("Burns the target"), seconds: 0.2);

        _player.Hold("IdleCombatSkill/SkillHold", 0);
        _player.UntilSees("Strikes with the weapon", seconds: 1);
        _player.Release();
        _player.Until(() => !_player.Sees("Strikes with the weapon"), seconds: 0.2);
    }

    [Fact]
    public void AKillShakesTheViewAndTheZoomFollowsTheLargerRow()
    {
        var camera = _player.IdleRoot().Camera;
        _player.ReceiveScene(IdleGameScene.Combat);
        _player.ReceiveLog(_duel.Enemy(3).Enemy(4).Enemy(5).Kill(20, 5).Kill(200, 2).Log);
        // Stops just short of the kill at tick 20, two seconds in, to note the camera at rest with
        // four enemies in the row.
        _player.Wait(1.9);
        var (rest, wide) = (camera.Owner.Position, camera.FieldOfView);

        _player.Until(() => camera.Owner.Position != rest, seconds: 0.3);
        _player.Wait(2);
        // The shake must end exactly where it began. The zoom shows in the field of view alone,
        // which narrows as the larger row goes from four to three.
        Assert.Equal(rest, camera.Owner.Position);
        Assert.True(camera.FieldOfView < wide - 1);
    }

    [Fact]
    public void AFightOnAnotherTabAsksForNoPictures()
    {
        _player.OpenScreen(IngameState.Inventory);
        _player.Wait(3);
        // Taken after the tab has had three seconds to settle, so that a later change can be put
        // down to the fight.
        var version = _player.App.Scene.Version;
        _player.App.Scene.ShowingPicture();

        _player.ReceiveScene(IdleGameScene.Combat);
        _player.ReceiveLog(CombatScript.Brawl(seconds: 3));
        _player.Wait(4);
        // The fight is being played behind the other tab; an unchanged version would mean little
        // if nothing were going on.
        Assert.Equal(6, _player.Units().Count);
        _player.Receive(IdleGameEventType.CombatOutcomeEvent, Windfall.ToByteArray());
        _player.Wait(5);
        _player.ReceiveScene(IdleGameScene.Search);
        _player.Wait(1);
        Assert.Equal(version, _player.App.Scene.Version);
        Assert.Null(_player.App.Scene.PictureDue);

        _player.OpenScreen(IngameState.Combat);
        _player.Wait(3);
        version = _player.App.Scene.Version;
        _player.App.Scene.ShowingPicture();
        _player.Frames();
        // The counterpart: with the Combat tab open, the same view must ask for pictures, either
        // by a new version or by one that is due.
        Assert.True(version != _player.App.Scene.Version || _player.App.Scene.PictureDue is not null);
    }

    [Fact]
    public void TheSearchsBadgeBobsAtThePaceOfItsOwnPictures()
    {
        _player.ReceiveScene(IdleGameScene.Search);
        _player.Wait(2);
        var emblem = _player.App.Scene.Find("Emblem")!;
        var (version, rest) = (_player.App.Scene.Version, emblem.LocalPosition);
        _player.App.Scene.ShowingPicture();

        _player.Wait(0.3);
        Assert.NotEqual(rest, emblem.LocalPosition);
        // The badge has moved, but the scene's version hasn't. The movement asks for its picture
        // through PictureDue instead.
        Assert.Equal(version, _player.App.Scene.Version);
        Assert.NotNull(_player.App.Scene.PictureDue);
    }

    [Fact]
    public void TheWidestNamesAndTheLargestNumbersKeepToTheirUnits()
    {
        var name = new string('W', 16);
        var script = new CombatScript().Friend(1, name).Friend(2, name).Friend(3, name).Enemy(4);
        _player.ReceiveScene(IdleGameScene.Combat);
        _player.ReceiveLog(script.Wound(10, 4, int.MaxValue, int.MaxValue, critical: true).Kill(15, 2).Log);
        // The blow lands at tick 10, one second in, so at 1.4 seconds its figure is still on the
        // screen.
        _player.Wait(1.4);
        var critical = _player.App.Scene.FindComponent<CombatTextEffectVisual>()!;
        Assert.Equal(CombatTextEffectVisual.CriticalState, critical.Animator.State()?.Name);
        _player.Picture("Idle/Fight_Extremes");

        _player.Receive(IdleGameEventType.CombatOutcomeEvent, Windfall.ToByteArray());
        _player.Wait(5);
        _player.Picture("Idle/Loot_Extremes");
    }

    private void AssertCooldowns(params (float Fill, string Text)[] expected)
    {
        var rows = _player
            .Controls("IdleCombatSkill/SkillHold")
            .Select(row => row.GetAllInChildren<UITimeLerpFloatBind>())
            .ToList();
        // Comparing the texts first also compares the number of skills, which Zip below would hide
        // by dropping the surplus. In each row the first bind drives the shade and the second the
        // seconds.
        Assert.Equal(expected.Select(skill => skill.Text), rows.Select(binds => binds[1].TextTargets[0].Text));
        Assert.All(
            expected.Zip(rows),
            pair => Assert.Equal(pair.First.Fill, pair.Second[0].ImageTargets[0].FillAmount, 0.03f)
        );
    }
}
