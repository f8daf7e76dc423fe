namespace Farhold.Game.Idle.Handlers;

/// <summary>The handler of the search, which adds nothing to what its template shows.</summary>
public sealed class SearchSceneEventHandler : SceneEventHandler;
