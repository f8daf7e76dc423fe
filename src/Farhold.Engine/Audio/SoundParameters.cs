namespace Farhold.Engine.Audio;

/// <summary>The values that were set on an event, which hold for all its instances, now and later.</summary>
public sealed class SoundParameters
{
    private readonly Dictionary<string, float> _values = [];

    public float Get(string name, float fallback) => _values.GetValueOrDefault(name, fallback);

    internal void Set(string name, float value)
    {
        if (float.IsFinite(value))
            _values[name] = value;
    }
}
