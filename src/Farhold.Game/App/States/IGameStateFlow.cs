namespace Farhold.Game.App.States;

/// <summary>Performs one game state from start to end.</summary>
public interface IGameStateFlow
{
    GameState State { get; }

    /// <summary>Completes with the state that comes next.</summary>
    Task<GameState> Run(CancellationToken ct);
}
