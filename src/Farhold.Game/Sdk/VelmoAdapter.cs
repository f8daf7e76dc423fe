namespace Farhold.Game.Sdk;

/// <summary>The base of the adapters: owns one SDK service and disposes it.</summary>
public abstract class VelmoAdapter<T> : IVelmoAdapter<T>
    where T : class, IDisposable
{
    public T? Service { get; protected set; }

    /// <summary>The service, for operations that make no sense without one.</summary>
    protected T LiveService => Service ?? throw new InvalidOperationException($"{GetType().Name} is not initialized.");

    public void Dispose()
    {
        Service?.Dispose();
        Service = null;
    }

    /// <summary>The whole of an initialisation that needs no answer from the cloud.</summary>
    protected Task Adopt(T service)
    {
        Service = service;
        return Task.CompletedTask;
    }
}
