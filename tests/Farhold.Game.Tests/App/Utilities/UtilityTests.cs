/*
 * Pins the edge behaviour of small helpers: weighted choice, number and date conversion, ignored
 * tasks and a shared interface lock. The tests are independent, and only the ignored-task one
 * needs running services and frames.
 */
using Farhold.Game.App.Randomness;

namespace Farhold.Game.Tests.App.Utilities;

public sealed class UtilityTests
{
    [Fact]
    public void EveryDrawOfAWeightedChoiceGoesToItemsInProportionToTheirWeights()
    {
        WeightItem<char>[] items = [new('x', 0), new('a', 1), new('y', 0), new('b', 2)];
        static IRandomizer Drawing(int draw) => Stand.In<IRandomizer>(_ => draw);

        Assert.Equal(
            "abb",
            string.Concat(Enumerable.Range(0, 3).Select(draw => items.GetRandomWeightedItem(Drawing(draw))))
        );
        var failure = Assert.Throws<InvalidOperationException>(() => items.Take(1).GetRandomWeightedItem(Drawing(0)));
        Assert.Equal("Failed to find a weight item", failure.Message);
    }

    [Fact]
    public void ValuesAndDatesKeepTheirConventionsAtTheEdges()
    {
        // Reversed bounds don't throw: 5 is below the first bound, 10, and becomes 10.
        Assert.Equal(10, 5.Clamp(10, 0));
        // Halves go to the even neighbour, so 2.5 falls to 2 while 3.5 rises to 4.
        Assert.Equal((2, 4), (2.5f.ToRounded(0), 3.5f.ToRounded(0)));
        Assert.Equal("-1,234", (-1234).ToNumericPresentation());
        // Half a second before the epoch is cut towards zero; rounding down would give -1.
        Assert.Equal(0, DateTime.UnixEpoch.AddSeconds(-0.5).ToUnixTime());
        Assert.Equal("Slot (a)", new SceneObject("Slot (a) (3)").GetCleanName());
    }

    [Fact]
    public void AnIgnoredTaskIsLoggedOnTheMainThreadOnlyIfItFails()
    {
        using var core = new CoreServices();

        Task.FromCanceled(new CancellationToken(canceled: true)).Ignore();
        Task.FromException(new FormatException()).Ignore();
        // Nothing is logged until frames run, since the report waits for the main thread. The
        // cancelled task adds no error even then.
        Assert.Empty(core.Host.Errors);
        core.Host.RunFrames();

        Assert.IsType<FormatException>(Assert.Single(core.Host.Errors).Exception!.InnerException);
    }

    [Fact]
    public void TheWorldMapInterfaceShowsOnlyWhileEveryOwnerAllowsIt()
    {
        var view = new LocalView();
        var announced = new List<bool>();
        view.WorldMapUiEnabled.ModifiedValue += announced.Add;

        view.SetWorldMapUiLockKey(LockManipulatorId.Portal, false);
        view.SetWorldMapUiLockKey(LockManipulatorId.Jewelsmith, true);
        view.SetWorldMapUiLockKey(LockManipulatorId.Portal, true);

        // Every call announces the combined value, even an unchanged one: the second false comes
        // because Portal still forbids the map when Jewelsmith allows it.
        Assert.Equal([false, false, true], announced);
    }
}
