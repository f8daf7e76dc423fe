namespace Farhold.DevTools.Scenes;

/// <summary>A sample with one member of each common kind, for trying out serializers.</summary>
public sealed class TestClass
{
    public string? MyString { get; set; }
    public SceneObject? Go { get; set; }
    public string? GoId { get; set; }
    public Vector3 SomePosition { get; set; }
    public Colour Color { get; set; }
    public int[] MyArray { get; set; } = [2, 43, 12];
}
