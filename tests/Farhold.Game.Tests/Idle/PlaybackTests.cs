/*
 * Plays combat logs through CombatRunner on a test stage and checks what stands in the scene at
 * chosen moments. A test adds records to the shared script, starts it with Play, advances time,
 * and then reads units and effects back. Record times are frames of a tenth of a second, so a
 * wound at frame 10 lands one second after StartTime. Survivors leave three seconds after the last
 * kill, so a late kill in a script keeps the units on stage while a test looks at them.
 */
using Farhold.Game.Idle.Combat;
using Farhold.Game.Idle.Combat.Attacks;
using Farhold.Game.Idle.Combat.Buffs;
using Farhold.Game.Idle.Combat.Projectiles;
using Farhold.Game.Idle.Combat.Texts;
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Tests.Idle;

/// <summary>Plays hand-written logs on a bare stage: no server, no world root.</summary>
public sealed class PlaybackTests : IDisposable
{
    private readonly ScreenTester _stage = new(new ApplicationOptions { Content = [typeof(CombatRunner).Assembly] });
    /// <summary>
    /// xUnit builds a new instance per test, so added records do not leak into the next one.
    /// Units()[n] is unit n + 1 until one dies and the later ones move up.
    /// </summary>
    private readonly CombatScript _script = new CombatScript().Friend(1).Enemy(2).Enemy(3, "Old Grey Wolf").Enemy(4);

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Cutting and flooring differ below zero: -0.15 s is -1.5 frames and gives -1, where flooring
    /// would give -2.
    /// </summary>
    [Theory]
    [InlineData(12.34, 123)]
    [InlineData(-0.05, 0)]
    [InlineData(-0.15, -1)]
    public void FramesAreTenthsOfASecondCutTowardsZero(double seconds, int frame)
    {
        var log = new CombatLogDto { StartTime = DateTime.UnixEpoch };
        Assert.Equal(frame, CombatRunner.GetCurrentFrame(log.StartTime.AddSeconds(seconds), log));
    }

    [Fact]
    public void ALateStartShowsTheFightAsItStandsNow()
    {
        // Starting 5 s late and waiting 2 s puts playback near frame 70: the wound at 10 and the
        // kill at 20 have taken effect, the buff ended at 15, and the records at 90 are still to
        // come.
        Play(
            _script.Wound(10, 3, 500).Kill(20, 2).Buff(5, 3, 1, "flame", until: 15).Wound(90, 3, 0).Kill(90, 3),
            secondsAgo: 5
        );
        _stage.Wait(2);

        Assert.Equal([1, 3, 4], _stage.Units().Select(unit => unit.UnitId));
        var wolf = _stage.Units()[1];
        Assert.Equal(("500/2000", "Old\nGrey\nWolf"), (wolf.HpTexts[0].Text, wolf.NameText.Text));
        // 500 of 2000 HP scales the bar to 0.25, and the offset is that scale minus one, so the
        // bar does not shrink around its middle.
        Assert.Equal((0.25f, -0.75f), (wolf.HpBar.Owner.LocalScale.X, wolf.HpBar.Owner.LocalPosition.X));
        Assert.Empty(All<CombatBuffVisual>());
    }

    [Fact]
    public void AClockThatIsSetBackPlaysNothingTwice()
    {
        Play(_script.Wound(5, 2, 100).Kill(100, 2));
        _stage.Wait(1);
        // The wound at frame 5 has played by now. Going back 2 s and waiting 2 s crosses that
        // frame again, and a replay would show as a new damage text.
        _stage.Host.Time.ShiftDate(TimeSpan.FromSeconds(-2));
        _stage.Wait(2);

        Assert.Equal(4, _stage.Units().Count);
        Assert.Empty(All<CombatTextEffectVisual>());
    }

    [Fact]
    public void ABadRecordCostsOnlyItself()
    {
        _stage.Watchdog.Allow("Missing Template", because: "the log names content that the client lacks");
        // The counter is static and may already hold refusals from other tests, so growth is
        // checked and not a fixed number.
        var refusals = BadData.TimesSeen("the combat playback");
        _script
            .Attack(6, 99)
            .Attack(6, 1, animation: "Unknown")
            .Projectile(6, 1, 99, "Arrow")
            .Projectile(6, 1, 2, "../CombatRunner");
        _script.Hit(6, 99, "Smash").Hit(6, 2, "/etc/passwd").Wound(6, 99, 1).Buff(6, 99, 1, "flame", until: 50);
        // The valid kill of unit 2 shares frame 6 with the bad records, so its effect shows that
        // they did not stop playback. With maxHp 0 the share 5/0 has no finite value, and the bar
        // is expected empty.
        Play(_script.Wound(6, 3, 5, maxHp: 0).Kill(6, 99).Kill(6, 2));
        _stage.Wait(2);

        // The unit that was never spawned is refused as bad data, which is no error of ours.
        Assert.True(BadData.TimesSeen("the combat playback") > refusals);
        Assert.Equal([1, 3, 4], _stage.Units().Select(unit => unit.UnitId));
        Assert.Equal(0, _stage.Units()[1].HpBar.Owner.LocalScale.X);
        Assert.Single(All<CombatRunner>());
    }

    [Fact]
    public void AnEntranceWithoutDurationLeavesTheAnimationsAtTheirOwnPace()
    {
        // A speed found by dividing by this duration would be infinite at zero.
        _script.Log.UnitSpawns[0].SpawnDuration = 0;
        Play(_script.Kill(100, 2));
        Assert.Equal(1, _stage.Units()[0].Animator.Speed);
    }

    [Fact]
    public void TheRowClosesUpAfterAKillAndTheSurvivorsLeaveThreeSecondsAfterTheLast()
    {
        Play(_script.Kill(10, 3));
        float[] EnemyPlaces() => [.. _stage.Units().Skip(1).Select(unit => MathF.Round(unit.Owner.Position.X, 2))];
        _stage.Wait(0.9);
        Assert.Equal([-2.5f, 0, 2.5f], EnemyPlaces());

        // The kill falls at 1 s. At 3.9 s the two enemies left stand around the middle, still 2.5
        // apart. Departure begins at 4 s, so 4.2 s catches the survivors partly shrunk and 4.6 s
        // finds them gone.
        _stage.Wait(3);
        Assert.Equal([-1.25f, 1.25f], EnemyPlaces());
        Assert.Equal(1, _stage.Units()[0].Owner.LocalScale.X);

        _stage.Wait(0.3);
        Assert.InRange(_stage.Units()[0].Owner.LocalScale.X, 0.3f, 0.8f);
        _stage.Wait(0.4);
        Assert.Empty(_stage.Units());
    }

    [Fact]
    public void AnAttackerLungesTowardsTheMiddleAndOneKilledMeanwhileFallsBack()
    {
        Play(_script.Attack(10, 1).Attack(10, 3, charge: 10).Kill(19, 3).Kill(100, 2));
        // Both are fetched before the kill, since Units() drops a dead unit.
        var (hero, wolf) = (_stage.Units()[0], _stage.Units()[2]);

        _stage.Until(() => hero.Owner.Position.Y > -2f, seconds: 1.5);
        // The wolf's charge of 10 frames starts at frame 10 and it dies at 19, so it is caught
        // away from its place and must still return.
        _stage.Until(() => MathF.Abs(wolf.Owner.Position.Y - wolf.BasePosition.Y) > 0.1f, seconds: 1);
        _stage.Until(() => All<CombatAttackSequenceRunner>().Count == 0, seconds: 1);

        Assert.False(hero.IsAttacking || wolf.IsAttacking);
        Assert.Equal(hero.BasePosition.Y, hero.Owner.Position.Y, 0.01f);
        Assert.Equal(wolf.BasePosition.Y, wolf.Owner.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 1)]
    [InlineData(3, 3)]
    public void FightersStrikeFromTheirOwnPlacesWithoutCoveringEachOther(int friends, int enemies)
    {
        string[] names = ["Aldren", "Seryn", "Brakka", "Dire Wolf", "Orc Chieftain", "Goblin Scout"];
        string[] styles = ["NormalAttack", "HeavyAttack", "RangedAttack", "CastSpell"];
        var script = new CombatScript();
        for (var i = 0; i < friends; i++)
            script.Friend(1 + i, names[i]);
        for (var i = 0; i < enemies; i++)
            script.Enemy(4 + i, names[3 + i]);
        int[] ids = [.. script.Log.UnitSpawns.Select(unit => unit.UnitId)];
        // Blows fall two frames apart and go round the units, with a new style after each full
        // round. In 1 against 3, blows 0 to 3 use NormalAttack, 4 to 7 HeavyAttack, and blow 16
        // starts again with NormalAttack.
        for (var blow = 0; blow < 60; blow++)
            script.Attack(6 + blow * 2, ids[blow % ids.Length], animation: styles[blow / ids.Length % styles.Length]);
        Play(script.Kill(200, 4));
        _stage.Wait(0.8);

        for (var frame = 0; frame < 200; frame++)
        {
            _stage.Frames();
            _stage.AssertFightersApart();
        }
    }

    [Fact]
    public void AProjectileEndsAtItsTargetAndItsTrailLingersThere()
    {
        Play(_script.Projectile(10, 1, 4, "Arrow").Kill(100, 2));
        _stage.Until(() => All<CombatProjectileSequenceRunner>().Count == 1);
        _stage.Until(() => All<CombatProjectileSequenceRunner>().Count == 0, seconds: 0.4);

        // The trail outlives the projectile's runner and so marks where the flight ended. Depth is
        // left out of the distance.
        var miss = Assert.Single(All<Trail>()).Owner.Position - _stage.Units()[3].FrontPosition;
        Assert.InRange(miss.XY().Length(), 0, 0.01f);
        _stage.Wait(5.1);
        Assert.Empty(All<Trail>());
    }

    [Fact]
    public void StacksOfABuffShareAnIconThatFollowsTheOldest()
    {
        // At frame 25 unit 2 carries flames 1 and 4 and bleed 3, which make two icons; flame 2 was
        // on unit 3 and has run out. The flame icon then shows 25/40 of buff 1.
        _script.Buff(0, 2, 1, "flame", until: 40).Buff(0, 3, 2, "flame", until: 5).Buff(10, 2, 3, "bleed", until: 30);
        Play(_script.Buff(20, 2, 4, "flame", until: 60).Kill(100, 2));
        _stage.Wait(2.5);

        var icons = All<CombatBuffVisual>();
        Assert.Equal([-25, 25], icons.Select(icon => MathF.Round(icon.Owner.LocalPosition.X)));
        var flame = icons[0];
        Assert.Equal(("2", true), (flame.NumberText.Text, flame.NumberText.Owner.Active));
        Assert.Equal(2.5f / 4, flame.CooldownImage.FillAmount, 0.04f);
        Assert.Equal([4, 3, 1], CombatRunner.GetBuffsCurrentlyOnUnit(_script.Log, 2, 25).Select(buff => buff.BuffId));

        // Around frame 42 bleed and flame 1 are over. The same icon object now serves buff 4, 22
        // of its 40 frames in, and hides its number because one stack is left.
        _stage.Wait(1.7);
        Assert.Same(flame, Assert.Single(All<CombatBuffVisual>()));
        Assert.False(flame.NumberText.Owner.Active);
        Assert.Equal(2.2f / 4, flame.CooldownImage.FillAmount, 0.04f);

        _stage.Wait(2);
        Assert.Empty(All<CombatBuffVisual>());
    }

    [Fact]
    public void EveryEffectPlaysAndNothingOutlivesItsRunner()
    {
        var runner = Play(CombatScript.Brawl(seconds: 4));
        _stage.Wait(4);
        // Destroying the runner is the whole clean-up here, so an effect left as a root of its own
        // would remain in the scene.
        _stage.Do(runner.Owner.Destroy);
        _stage.Frames();

        Assert.Empty(_stage.App.Scene.Roots);
    }

    [Fact]
    public void AUnitBackFromItsAttackSoonStandsStillAndAsksForNoPictures()
    {
        Play(_script.Attack(5, 1).Attack(5, 3).Kill(600, 2));
        var hero = _stage.Units()[0];
        _stage.Until(() => hero.IsAttacking);
        _stage.Until(() => !hero.IsAttacking);

        // Each unit rests where its slot is, and a frame of the still fight changes nothing that shows.
        _stage.Wait(2);
        // Positions are compared exactly, because even a tiny remaining drift would count as
        // movement in the version check below.
        Assert.All(_stage.Units(), unit => Assert.Equal(unit.RawBasePosition, unit.Owner.Position));
        var scene = _stage.App.Scene;
        var moving = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            var version = scene.Version;
            _stage.Frames();
            moving += scene.Version == version ? 0 : 1;
        }
        Assert.Equal(0, moving);
    }

    private List<T> All<T>()
        where T : Component => [.. _stage.App.Scene.FindComponents<T>()];

    private CombatRunner Play(CombatScript script, double secondsAgo = 0) => Play(script.Log, secondsAgo);

    private CombatRunner Play(CombatLogDto log, double secondsAgo = 0)
    {
        // StartTime is set from the stage's clock before Init, because GetCurrentFrame measures
        // from it: 5 s ago means playback opens at frame 50.
        log.StartTime = _stage.App.Clock.UtcNow.AddSeconds(-secondsAgo);
        var runner = _stage.Host.Do(() =>
            _stage.App.Resources.Instantiate(CombatRunner.TemplatePath).Require<CombatRunner>()
        );
        _stage.Do(() => runner.Init(log, null));
        _stage.Frames();
        return runner;
    }
}
