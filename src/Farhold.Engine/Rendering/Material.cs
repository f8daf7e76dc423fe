namespace Farhold.Engine.Rendering;

/// <summary>Named values that steer how something is drawn. Whoever draws decides what the names mean.</summary>
public sealed class Material(string name = "")
{
    private Dictionary<string, Vector4> _values = [];
    private Dictionary<string, object?> _textures = [];

    public string Name { get; } = name;

    /// <summary>The values that every material of the current application may read.</summary>
    public static Material Globals => GameApplication.Current.Slots.GetOrCreate(static () => new Material("Globals"));

    public Material Copy() => new(Name) { _values = new(_values), _textures = new(_textures) };

    public bool Has(string key) => _values.ContainsKey(key) || _textures.ContainsKey(key);

    public float GetFloat(string key, float fallback = 0) => _values.TryGetValue(key, out var v) ? v.X : fallback;

    public Vector4 GetVector(string key) => _values.GetValueOrDefault(key);

    public Colour GetColour(string key, Colour? fallback = null) =>
        _values.TryGetValue(key, out var v) ? new Colour(v.X, v.Y, v.Z, v.W) : fallback ?? Colour.White;

    public T? GetTexture<T>(string key)
        where T : class => _textures.GetValueOrDefault(key) as T;

    public Material Set(string key, float value) => Set(key, new Vector4(value, 0, 0, 0));

    public Material Set(string key, Colour value) => Set(key, new Vector4(value.R, value.G, value.B, value.A));

    public Material Set(string key, Vector4 value)
    {
        if (_values.TryGetValue(key, out var old) && old == value)
            return this;

        _values[key] = value;
        return Changed();
    }

    public Material SetTexture(string key, object? texture)
    {
        _textures[key] = texture;
        return Changed();
    }

    private Material Changed()
    {
        GameApplication.CurrentOrNull?.Scene.MarkChanged();
        return this;
    }
}
