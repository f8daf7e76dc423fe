namespace Farhold.Game.App.States;

/// <summary>Asks the bottom bar to switch to another in-game screen.</summary>
public sealed record ChangeIngameStateMessage(IngameState State) : IHubMessage
{
    public object? Sender => null;
}
