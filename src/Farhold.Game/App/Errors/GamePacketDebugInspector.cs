namespace Farhold.Game.App.Errors;

/// <summary>The place to watch packets while debugging: it implements none of the optional callbacks.</summary>
public sealed class GamePacketDebugInspector : IGamePacketDebugInspector;
