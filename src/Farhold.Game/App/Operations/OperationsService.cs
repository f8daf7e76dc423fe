namespace Farhold.Game.App.Operations;

/// <summary>Hands offered operations to the oldest waiting loop, or queues them.</summary>
/// <param name="dialogDepth">The current depth of the dialog stack: only the topmost dialog may act.</param>
public sealed class OperationsService(Func<int> dialogDepth) : IOperationsService
{
    private readonly Lock _listLock = new();
    private readonly Queue<TaskCompletionSource<Operation?>> _tcsQueue = new();
    private readonly List<Operation> _operations = [];
    private readonly Dictionary<LayerName, int> _waitingByFilter = [];
    private Func<OperationMetadata, bool>[] _operationFilters = [];
    private CancellationTokenSource _nextOperationCts = new();
    private CancellationTokenSource _currentlyRunningOperationCts = new();

    /// <summary>Whether a loop is waiting, so that an operation offered now would be taken.</summary>
    internal bool IsWaiting => _tcsQueue.Count > 0;

    public int WaitingLoops(LayerName layerFilter)
    {
        lock (_listLock)
            return _waitingByFilter.GetValueOrDefault(layerFilter);
    }

    public void SetOperationFilters(IEnumerable<Func<OperationMetadata, bool>> operationFilters) =>
        _operationFilters = [.. operationFilters];

    public void RemoveOperationFilters() => _operationFilters = [];

    public bool AddOperation(Operation op, OperationQueueStrategy strategy)
    {
        if (!IsOperationAllowed(op))
            return false;

        if (strategy.HasFlag(OperationQueueStrategy.CancelRunning))
            _currentlyRunningOperationCts.Cancel();

        TaskCompletionSource<Operation?>? request;
        lock (_listLock)
        {
            if (!_tcsQueue.TryDequeue(out request))
                return TryEnqueue(op, strategy);
        }

        // On the main thread the waiting pass continues inside this call, so the lock must be free by now.
        request.SetResult(op);
        return true;
    }

    public async Task PerformNextOperation(LayerName layerFilter)
    {
        _nextOperationCts = new CancellationTokenSource();
        var pass = _nextOperationCts.Token;
        try
        {
            var op = await Waiting(layerFilter, GetNextOperationAsync());
            if (op is null || pass.IsCancellationRequested || !MayRun(op, layerFilter))
                return;

            _currentlyRunningOperationCts = new CancellationTokenSource();
            await op.Run(_currentlyRunningOperationCts.Token);
        }
        catch (OperationCanceledException)
        {
            // Being cancelled is an ordinary end for an operation.
        }
        catch (Exception exception)
        {
            KXDebug.LogException(exception);
            CrashReport.Send($"Operation exception: {exception}", exception.StackTrace);
        }
    }

    public void Clear()
    {
        _nextOperationCts.Cancel();

        TaskCompletionSource<Operation?>[] requests;
        lock (_listLock)
        {
            _operations.Clear();
            requests = [.. _tcsQueue];
            _tcsQueue.Clear();
        }

        // A released loop may ask for its next operation at once, and that new request has to survive.
        foreach (var request in requests)
            request.SetResult(null);
    }

    private async Task<Operation?> Waiting(LayerName layerFilter, Task<Operation?> next)
    {
        if (next.IsCompleted)
            return await next;
        lock (_listLock)
            _waitingByFilter[layerFilter] = _waitingByFilter.GetValueOrDefault(layerFilter) + 1;
        try
        {
            return await next;
        }
        finally
        {
            lock (_listLock)
                _waitingByFilter[layerFilter]--;
        }
    }

    private bool IsOperationAllowed(Operation op) => _operationFilters.All(filter => filter(op.Metadata));

    private bool MayRun(Operation op, LayerName layerFilter) =>
        layerFilter.HasFlag(op.Layer) && (op.Layer != LayerName.Dialog || op.LayerDepth == dialogDepth());

    private bool TryEnqueue(Operation op, OperationQueueStrategy strategy)
    {
        if (!strategy.HasFlag(OperationQueueStrategy.Queue))
            return false;

        if (strategy.HasFlag(OperationQueueStrategy.ReplaceLatest) && _operations.Count > 0)
            _operations[^1] = op;
        else
            _operations.Add(op);
        return true;
    }

    /// <summary>Completes with the next operation, or with null when the queue is cleared first.</summary>
    private Task<Operation?> GetNextOperationAsync()
    {
        lock (_listLock)
        {
            if (_operations is [var oldest, ..])
            {
                _operations.RemoveAt(0);
                return Task.FromResult<Operation?>(oldest);
            }

            var request = new TaskCompletionSource<Operation?>();
            _tcsQueue.Enqueue(request);
            return request.Task;
        }
    }
}
