namespace ClientInterface;

/// <summary>Marks a class that converts one record to its message and its bytes.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DtoExtensionAttribute : Attribute;
