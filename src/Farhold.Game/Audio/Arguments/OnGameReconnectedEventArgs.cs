namespace Farhold.Game.Audio.Arguments;

/// <summary>The connection is back after a drop.</summary>
public sealed class OnGameReconnectedEventArgs : AudioEventArgs;
