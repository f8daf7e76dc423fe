using ClientInterface.Generated;
using Farhold.Engine.Scenes;
using Farhold.Game.App.States;
using Farhold.Testing;

namespace Farhold.Benchmarks.Budgets;

/// <summary>What the busiest fight costs a 540x960 frame on the CPU renderer, and whether fights leave anything behind.</summary>
public sealed class CombatBudget : IBudget
{
    private const int BrawlSeconds = 12;
    private const int WarmUpFights = 10;
    private const int Fights = 500;

    // The collector's own bookkeeping moves by about this much between two readings.
    private const double MemoryNoiseMegabytes = 1;

    public Task<IReadOnlyList<Measurement>> Measure() =>
        Task.FromResult<IReadOnlyList<Measurement>>([.. TimeFrames(), .. CountLeftovers()]);

    private static Playtester Watch()
    {
        var player = Playtester.InGame(hero => hero.Level(24).Outfitted(), prepare: it => it.TakesPictures = false);
        player.OpenScreen(IngameState.Combat);
        return player;
    }

    private static Measurement[] TimeFrames()
    {
        using var player = Watch();
        player.Host.FrameLength = TimeSpan.FromSeconds(1.0 / 60);
        var times = new double[BrawlSeconds * 60];
        var bare = new BareFrame();

        // The first showing bakes the sprites.
        for (var showing = 0; showing < 2; showing++)
        {
            bare.Time(player.App.Screen.Width, player.App.Screen.Height);
            player.ReceiveScene(IdleGameScene.Combat);
            player.ReceiveLog(CombatScript.Brawl(BrawlSeconds));
            for (var frame = 0; frame < times.Length; frame++)
            {
                var timer = new WorkTimer();
                player.Host.RunFrames();
                player.Host.Draw();
                times[frame] = timer.Milliseconds;
            }
        }

        return
        [
            bare.Line("Busiest fight, median frame", times.Median(), quietLimit: 4),
            new("Busiest fight, 95th percentile", times.Percentile(95), null, "ms"),
        ];
    }

    private static Measurement[] CountLeftovers()
    {
        using var player = Watch();
        player.Host.FrameLength = TimeSpan.FromSeconds(0.1);
        var early = After(WarmUpFights, player);
        var late = After(Fights - WarmUpFights, player);
        return
        [
            new("Scene objects gained from fight 10 to 500", late.Objects - early.Objects, 0, "objects"),
            new("Memory gained from fight 10 to 500", (late.Bytes - early.Bytes) / 1e6, MemoryNoiseMegabytes, "MB"),
        ];
    }

    // The fights are all alike and win nothing for the hero, whose filling bag would count as growth.
    private static (int Objects, long Bytes) After(int fights, Playtester player)
    {
        for (var fight = 0; fight < fights; fight++)
        {
            player.ReceiveScene(IdleGameScene.Combat);
            player.ReceiveLog(CombatScript.Brawl(seconds: 2));
            player.Host.RunFor(2);
            player.Host.Draw();
            player.Host.RunFor(1.5);
            player.Receive(
                IdleGameEventType.CombatOutcomeEvent,
                new CombatOutcomeEventDto
                {
                    Winner = true,
                    Gold = 12,
                    Xp = 30,
                }.ToByteArray()
            );
            player.Host.RunFor(3.5);
            player.ReceiveScene(IdleGameScene.Recover);
            player.Host.RunFor(0.5);
            player.ReceiveScene(IdleGameScene.Search);
            // Waiting through the playtester lets it forget the layouts that have gone.
            player.Wait(0.5);
        }

        // The map is left out, since other heroes come and go on it.
        var objects = player.IdleRoot().Owner.SelfAndDescendants().Count() + player.App.Scene.Roots.Count;
        return (objects, GC.GetTotalMemory(forceFullCollection: true));
    }
}
