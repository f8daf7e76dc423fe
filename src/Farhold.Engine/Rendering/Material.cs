namespace Farhold.Engine.Rendering;

/// <summary>Named values that steer how something is drawn. Whoever draws decides what the names mean.</summary>
public sealed class Material(string name = "")
{
    private Dictionary<string, Vector4> _values = [];
    private Dictionary<string, object?> _textures = [];
    private bool _wasRead;

    public string Name { get; } = name;

    /// <summary>The values that every material of the current application may read.</summary>
    public static Material Globals => GameApplication.Current.Slots.GetOrCreate(static () => new Material("Globals"));

    public Material Copy() => new(Name) { _values = new(_values), _textures = new(_textures) };

    public bool Has(string key) => Read()._values.ContainsKey(key) || _textures.ContainsKey(key);

    public float GetFloat(string key, float fallback = 0) =>
        Read()._values.TryGetValue(key, out var v) ? v.X : fallback;

    public Vector4 GetVector(string key) => Read()._values.GetValueOrDefault(key);

    public Colour GetColour(string key, Colour? fallback = null) =>
        Read()._values.TryGetValue(key, out var v) ? new Colour(v.X, v.Y, v.Z, v.W) : fallback ?? Colour.White;

    public T? GetTexture<T>(string key)
        where T : class => Read()._textures.GetValueOrDefault(key) as T;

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

    private Material Read()
    {
        _wasRead = true;
        return this;
    }

    // A material does not know what wears it. But if nobody has read it since its last change, it is in no picture.
    private Material Changed()
    {
        if (_wasRead)
            GameApplication.CurrentOrNull?.Scene.MarkChanged();
        _wasRead = false;
        return this;
    }
}
