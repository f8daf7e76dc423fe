/*
 * Fills a hero's bag, then times two changes to the inventory popup: creating it and choosing its
 * equipment tab. Both go through Median, which completes the change, runs a frame and draws it
 * inside one timing. Bare frames are timed before and after the pair and feed the limits of both
 * lines.
 */
using ClientInterface.Generated;
using Farhold.Game.App.States;
using Farhold.Game.Screens.Inventory;
using Farhold.Sandbox.World.Heroes;
using Farhold.Sandbox.World.Items;
using Farhold.Testing;

namespace Farhold.Benchmarks.Budgets;

/// <summary>A bag of 200 pieces of gear, from the call until its frame is drawn on the CPU renderer at 540x960.</summary>
public sealed class InventoryBudget : IBudget
{
    private const int Items = 200;
    private const int WarmUps = 30;
    /// <summary>
    /// An odd count leaves a single middle run, the 16th of 31.
    /// </summary>
    private const int Runs = 31;
    private const double QuietLimitMilliseconds = 33;

    public Task<IReadOnlyList<Measurement>> Measure()
    {
        using var player = Playtester.InGame(FillBag, prepare: player => player.TakesPictures = false);
        player.OpenScreen(IngameState.Inventory);
        // One flow serves both measurements: the opening runs call Create on it, and SelectTab
        // then needs the popup they have built.
        var screen = player.Host.Do(() => new HeroInventoryPopupFlow(CancellationToken.None, _ => { }));

        var bare = new BareFrame();
        bare.Time(player.App.Screen.Width, player.App.Screen.Height);
        var opening = Median(player, screen.Create);
        // Choosing the open tab rebuilds the grid just as a change of the storage does.
        var redrawing = Median(player, () => screen.SelectTab(InventoryItemCategory.Equipment));
        bare.Time(player.App.Screen.Width, player.App.Screen.Height);
        return Task.FromResult<IReadOnlyList<Measurement>>([
            bare.Line($"Inventory of {Items} items opens, median", opening, QuietLimitMilliseconds),
            bare.Line($"Inventory of {Items} items redraws, median", redrawing, QuietLimitMilliseconds),
        ]);
    }

    private static void FillBag(HeroArranger hero)
    {
        hero.Level(20).Outfitted();
        // Slots and rarities are dealt out in turn. The remainder stays below Rarity.Nothing, so
        // that value is never given to a piece.
        for (var i = 0; i < Items; i++)
            hero.Gear(Armory.DroppingSlots[i % Armory.DroppingSlots.Count], (Rarity)(i % (int)Rarity.Nothing));
    }

    private static double Median(Playtester player, Func<Task> change)
    {
        var times = new double[WarmUps + Runs];
        for (var run = 0; run < times.Length; run++)
        {
            var timer = new WorkTimer();
            player.Complete(change);
            player.Host.RunFrames();
            player.Host.Draw();
            times[run] = timer.Milliseconds;
        }
        // Times are still in running order here, so this drops the first 30 runs and not the
        // fastest 30.
        return times.Skip(WarmUps).Median();
    }
}
