namespace Farhold.Game.App.Operations;

/// <summary>One deferred unit of work. Its factory is called only if and when the operation runs.</summary>
public sealed class Operation(
    Func<CancellationToken, Task> cancellableFunc,
    LayerName layer,
    int layerDepth,
    OperationMetadata metadata
)
{
    public Operation(Func<Task> func, LayerName layer, int layerDepth, OperationMetadata metadata)
        : this(_ => func(), layer, layerDepth, metadata) { }

    public LayerName Layer { get; } = layer;

    /// <summary>The dialog depth of the layout that offered it; 0 for everything else.</summary>
    public int LayerDepth { get; } = layerDepth;

    public OperationMetadata Metadata { get; } = metadata;

    public Task Run(CancellationToken ct) => cancellableFunc(ct);
}
