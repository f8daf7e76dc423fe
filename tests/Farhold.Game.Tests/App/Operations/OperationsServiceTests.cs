/*
 * Covers the operations queue: how AddOperation accepts, replaces or refuses an operation and how
 * PerformNextOperation runs or drops it. Offer adds a named operation that records itself in _ran,
 * and Pass starts one round of the loop and returns its task. A pass that finds nothing queued
 * stays open until an operation or Clear ends it, so the tests read much from whether its task is
 * completed.
 */
using static Farhold.Game.App.Operations.OperationQueueStrategy;

namespace Farhold.Game.Tests.App.Operations;

public sealed class OperationsServiceTests : IDisposable
{
    private readonly CoreServices _core = new();
    private readonly List<string> _ran = [];

    public void Dispose() => _core.Dispose();

    [Fact]
    public void AClickIsTakenOnlyByAWaitingLoopAndStartsInsideTheOffer()
    {
        Assert.False(Offer("early", None));
        // Both passes wait, but one click serves only the older. No frame runs before the checks,
        // so the operation must have started within AddOperation itself.
        var (older, newer) = (Pass(), Pass());

        Assert.True(Offer("click", None));

        Assert.Equal(["click"], _ran);
        Assert.Equal((true, false), (older.IsCompleted, newer.IsCompleted));
    }

    [Fact]
    public void QueuedOperationsRunOldestFirstAndTheNewestCanBeReplaced()
    {
        // "first" enters an empty queue, as there is nothing to replace. "second" then takes the
        // place of "replaced". Without Queue, the last offer is refused and "second" stays.
        Offer("first", Queue | ReplaceLatest);
        Offer("replaced", Queue);
        Offer("second", Queue | ReplaceLatest);
        Assert.False(Offer("dropped", ReplaceLatest));

        for (var pass = 0; pass < 3; pass++)
            Pass();

        Assert.Equal(["first", "second"], _ran);
    }

    /// <summary>
    /// With two dialogs open, a Dialog operation of depth 1 is covered and dropped, while depth 2
    /// runs. Depth does not hold back the Center operation, which runs at 0 under All. Under a
    /// Dialog filter None passes, but All and Center do not.
    /// </summary>
    [Theory]
    [InlineData(LayerName.Dialog, 2, LayerName.Dialog, true)]
    [InlineData(LayerName.Dialog, 1, LayerName.All, false)]
    [InlineData(LayerName.None, 0, LayerName.Dialog, true)]
    [InlineData(LayerName.All, 0, LayerName.Dialog, false)]
    [InlineData(LayerName.Center, 0, LayerName.Dialog, false)]
    [InlineData(LayerName.Center, 0, LayerName.All, true)]
    public void APassDropsWhatFailsItsFilterOrComesFromACoveredDialog(
        LayerName layer,
        int depth,
        LayerName filter,
        bool runs
    )
    {
        _core.DialogDepth = 2;
        Offer("operation", Queue, layer, depth);

        Assert.True(Pass(filter).IsCompleted);
        // The second pass has to wait, which proves that the operation left the queue even when it
        // was dropped.
        Assert.False(Pass().IsCompleted);
        Assert.Equal(runs, _ran.Count == 1);
    }

    [Fact]
    public void OnlyAnOperationThatTheFiltersAllowCancelsTheRunningOne()
    {
        var endless = new Operation(ct => Frames.Until(() => false, ct), LayerName.All, 0, new(default));
        Services.Operations.AddOperation(endless, Queue);
        var pass = Pass();
        // Every filter must agree: the first accepts anything, so the second alone turns "refused"
        // away. They are set after the endless operation has started, as it has no key and would
        // not pass.
        Services.Operations.SetOperationFilters([_ => true, metadata => metadata.Key == "allowed"]);

        Assert.False(Offer("refused", Queue | CancelRunning));
        // These frames give a wrongly requested cancellation time to end the pass before it is
        // checked.
        _core.Host.RunFrames(2);
        Assert.False(pass.IsCompleted);

        Assert.True(Offer("allowed", Queue | CancelRunning));
        _core.Host.RunFrames(2);
        // A cancelled operation ends its pass as a success, so the loop around it can go on.
        Assert.True(pass.IsCompletedSuccessfully);
        Assert.Empty(_core.Crashes);
    }

    [Fact]
    public void ClearDropsTheQueueAndEndsAWaitingPassQuietly()
    {
        Offer("stale", Queue);
        Services.Operations.Clear();
        // The stale operation is already gone, so this pass waits; the second Clear ends it
        // without a cancellation or a report.
        var pass = Pass();

        _core.Host.Do(Services.Operations.Clear);

        Assert.True(pass.IsCompletedSuccessfully);
        Assert.Empty(_ran);
        Assert.Empty(_core.Crashes);
    }

    [Fact]
    public void AFailingOperationIsReportedAndDoesNotFailItsLoop()
    {
        Services.Operations.AddOperation(
            new Operation(() => throw new FormatException("bad"), LayerName.All, 0, new(default)),
            Queue
        );

        // The exception goes to the crash reporter and not into the task, which would otherwise
        // end the loop that awaits it.
        Assert.True(Pass().IsCompletedSuccessfully);
        Assert.StartsWith("Operation exception: System.FormatException: bad", Assert.Single(_core.Crashes).Text);
    }

    private Task Pass(LayerName filter = LayerName.All) =>
        _core.Host.Do(() => Services.Operations.PerformNextOperation(filter));

    private bool Offer(string name, OperationQueueStrategy strategy, LayerName layer = LayerName.Center, int depth = 0)
    {
        Task Run()
        {
            _ran.Add(name);
            return Task.CompletedTask;
        }

        var operation = new Operation(Run, layer, depth, new(default) { Key = name });
        return _core.Host.Do(() => Services.Operations.AddOperation(operation, strategy));
    }
}
