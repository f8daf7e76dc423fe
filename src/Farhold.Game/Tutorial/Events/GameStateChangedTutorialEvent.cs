namespace Farhold.Game.Tutorial.Events;

/// <summary>The wipe to another in-game screen is about to begin.</summary>
public sealed class GameStateChangedTutorialEvent : TutorialEventBase
{
    public IngameState ToGameState { get; init; }
}
