namespace Farhold.Game.App.States;

/// <summary>A game state's flow, on the root of the template "GameStates/" + the state's name.</summary>
public abstract class BaseGameStateFlow : Component, IGameStateFlow
{
    public abstract GameState State { get; }

    public abstract Task<GameState> Run(CancellationToken ct);
}
