namespace Farhold.Game.App.Utilities;

/// <summary>Identifiers for tests.</summary>
public static class GuidHelper
{
    /// <summary>A GUID that is the same for the same text within one process.</summary>
    public static Guid MockGuid(string value) => new(value.GetHashCode(), 0, 0, new byte[8]);
}
