namespace Farhold.Game.Tutorial.Events;

/// <summary>The fight scene of the idle view has stopped.</summary>
public sealed class CombatEndedTutorialEvent : TutorialEventBase;
