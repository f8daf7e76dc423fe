/*
 * Wraps a polled task in a single wait that ends once KeepWaiting returns false.
 */
namespace Farhold.DevTools.KestaNet.HttpEngine;

/// <inheritdoc cref="ITaskRunner"/>
public sealed class TaskRunnerComponent : Component, ITaskRunner
{
    public IEnumerator<Wait> Run<T>(ITask<T> task)
    {
        yield return Wait.Until(() => !task.KeepWaiting());
    }
}
