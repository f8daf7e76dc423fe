namespace Farhold.Game.App.Configuration;

/// <summary>The remote configuration, as typed sections.</summary>
public interface IConfigService
{
    /// <summary>Replaces every section. A document that cannot be read fails and changes nothing.</summary>
    void Update(string masterJson);

    /// <summary>The section of this type, or a fresh one with its defaults when the document has none.</summary>
    T Get<T>()
        where T : class, new();
}
