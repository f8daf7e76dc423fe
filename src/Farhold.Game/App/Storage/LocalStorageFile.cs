namespace Farhold.Game.App.Storage;

/// <summary>The manifest's record of one stored file. Times are Unix seconds; no expiry means never.</summary>
public readonly record struct LocalStorageFile(string Name, long Created, long? Expires);
