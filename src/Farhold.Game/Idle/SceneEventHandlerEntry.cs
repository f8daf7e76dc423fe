namespace Farhold.Game.Idle;

/// <summary>The template of the handler that presents a scene.</summary>
public sealed record SceneEventHandlerEntry(IdleGameScene SceneType, Template Prefab);
