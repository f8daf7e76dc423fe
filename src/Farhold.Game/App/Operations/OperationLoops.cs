namespace Farhold.Game.App.Operations;

/// <summary>The loop of a screen that holds up whoever opened it, and so has to serve its own buttons.</summary>
public static class OperationLoops
{
    /// <summary>Performs operations, a frame apart, until the condition holds or the token is found cancelled.</summary>
    public static async Task PerformUntil(
        this IOperationsService operations,
        Func<bool> isDone,
        LayerName layerFilter,
        CancellationToken ct
    )
    {
        while (!ct.IsCancellationRequested && !isDone())
        {
            await operations.PerformNextOperation(layerFilter);
            await Frames.Next();
        }
    }
}
