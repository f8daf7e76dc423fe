namespace Farhold.Game.App.Storage;

/// <summary>The records of the stored files, as they are written to disk.</summary>
public sealed record ManifestFile(LocalStorageFile[]? Files);
