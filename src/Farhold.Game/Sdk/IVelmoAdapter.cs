namespace Farhold.Game.Sdk;

/// <summary>The game's view of one service of the SDK.</summary>
public interface IVelmoAdapter<out T> : IDisposable
    where T : class
{
    /// <summary>Null before the adapter is initialised and after it is disposed.</summary>
    T? Service { get; }
}
