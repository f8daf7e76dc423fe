using Farhold.Game.Sdk.Identity;

namespace Farhold.Game.Sdk.Adapters;

/// <summary>An adapter whose service is built on the logged-in session.</summary>
public interface IServiceAdapter<out T> : IVelmoAdapter<T>
    where T : class
{
    Task Initialize(ISessionAdapter session);
}
