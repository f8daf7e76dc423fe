namespace Farhold.Engine;

/// <summary>Runs "background" tasks in the next frame, for runs that must repeat exactly.</summary>
internal sealed class MainThreadScheduler(MainThreadContext mainThread) : TaskScheduler
{
    protected override void QueueTask(Task task) => mainThread.Post(() => TryExecuteTask(task));

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => [];
}
