namespace Farhold.Game.App.Configuration;

/// <summary>Makes a class the section of the remote configuration that has this key.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfigAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
