namespace Farhold.Game.Idle.Handlers;

/// <summary>The handler of the scenes in which the hero only passes the time.</summary>
public sealed class LimboSceneEventHandler : SceneEventHandler;
