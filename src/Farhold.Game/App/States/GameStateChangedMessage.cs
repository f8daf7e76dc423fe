namespace Farhold.Game.App.States;

/// <summary>Announces the state whose flow is about to run.</summary>
public sealed record GameStateChangedMessage(GameState State) : IHubMessage
{
    public object? Sender => null;
}
