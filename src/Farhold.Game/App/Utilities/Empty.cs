namespace Farhold.Game.App.Utilities;

/// <summary>The result of an operation that returns no content.</summary>
public sealed class Empty;
