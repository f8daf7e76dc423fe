namespace Farhold.Game.Tutorial.Events;

/// <summary>The in-game state has finished starting and is about to take operations.</summary>
public sealed class StartupTutorialEvent : TutorialEventBase;
