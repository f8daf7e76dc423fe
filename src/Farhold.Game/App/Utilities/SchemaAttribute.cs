namespace Farhold.Game.App.Utilities;

/// <summary>Gives a declaration an id and a description, for readers of the code.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class SchemaAttribute(string id, string desc) : Attribute
{
    public string Id { get; set; } = id;

    public string Desc { get; set; } = desc;
}
