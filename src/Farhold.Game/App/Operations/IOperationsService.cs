namespace Farhold.Game.App.Operations;

/// <summary>The queue through which every user action reaches the game, one at a time.</summary>
public interface IOperationsService
{
    /// <summary>Drops what is queued and ends the passes that wait. A running operation runs on.</summary>
    void Clear();

    /// <summary>One pass of a loop: waits for an operation and runs it if it passes the filter. Never fails.</summary>
    Task PerformNextOperation(LayerName layerFilter);

    /// <summary>Offers an operation from any thread, and tells whether it was handed to a loop or queued.</summary>
    bool AddOperation(Operation op, OperationQueueStrategy strategy);

    /// <summary>From now on only operations that satisfy every predicate are taken.</summary>
    void SetOperationFilters(IEnumerable<Func<OperationMetadata, bool>> operationFilters);

    void RemoveOperationFilters();

    /// <summary>How many loops with this filter wait for an operation now.</summary>
    int WaitingLoops(LayerName layerFilter);
}
