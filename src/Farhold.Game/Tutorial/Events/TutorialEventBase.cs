namespace Farhold.Game.Tutorial.Events;

/// <summary>A moment that a tutorial may wait for. It is published whether or not a tutorial runs.</summary>
public abstract class TutorialEventBase : SimpleHubMessageBase;
