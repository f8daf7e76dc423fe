namespace Farhold.Game.Ui;

/// <summary>A value under its key.</summary>
public sealed record UIDataEntry(string Key, object? Value);
