namespace Farhold.DevTools.KestaNet.HttpEngine;

/// <summary>Lets routines wait for polled work.</summary>
public interface ITaskRunner
{
    /// <summary>Gives steps that end when the task does. Nothing polls the task until a routine runs them.</summary>
    IEnumerator<Wait> Run<T>(ITask<T> task);
}
