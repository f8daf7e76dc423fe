namespace Farhold.Game.Ui;

/// <summary>The layout and the context of one row.</summary>
public sealed record LayoutContextPair(string? Layout, UIContext? Context);
