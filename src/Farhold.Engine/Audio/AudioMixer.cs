namespace Farhold.Engine.Audio;

/// <summary>
/// The levels of the buses, in decibels. A parameter has its snapshot's value unless it was set by hand, and the
/// presets that are on add to it. A bus is as loud as its parameters together.
/// </summary>
public sealed class AudioMixer(string name)
{
    private readonly Dictionary<string, float> _overrides = [];
    private readonly HashSet<string> _presetsOn = [];
    private Dictionary<string, float> _from = [];
    private Dictionary<string, float> _to = [];
    private float _transitionSeconds;
    private float _progress = 1;

    public string Name => name;

    /// <summary>For each bus, the parameters that its sound passes.</summary>
    public Dictionary<string, string[]> Buses { get; } = [];

    /// <summary>Whole states of the mixer; a parameter that one leaves out is at 0.</summary>
    public Dictionary<string, Dictionary<string, float>> Snapshots { get; } = [];

    public Dictionary<string, Dictionary<string, float>> Presets { get; } = [];

    private IEnumerable<string> Parameters => Buses.Values.SelectMany(parameters => parameters).Distinct();

    public float Get(string parameter) =>
        _overrides.TryGetValue(parameter, out var level) ? level : SnapshotLevel(parameter);

    /// <summary>Overrides the snapshots. A parameter that no bus has is ignored.</summary>
    public void Set(string parameter, float level)
    {
        if (Parameters.Contains(parameter))
            _overrides[parameter] = level;
    }

    public void Clear(string parameter) => _overrides.Remove(parameter);

    /// <summary>Moves to the weighted mean of snapshots; nothing happens if one of them is unknown.</summary>
    public void TransitionTo(IReadOnlyList<string> snapshots, IReadOnlyList<float> weights, float seconds)
    {
        var total = weights.Sum();
        if (!snapshots.All(Snapshots.ContainsKey) || weights.Count != snapshots.Count || total <= 0)
            return;

        _from = Parameters.ToDictionary(parameter => parameter, SnapshotLevel);
        _to = Parameters.ToDictionary(
            parameter => parameter,
            parameter =>
                snapshots.Select((key, i) => Snapshots[key].GetValueOrDefault(parameter) * weights[i]).Sum() / total
        );
        (_transitionSeconds, _progress) = (seconds, seconds > 0 ? 0 : 1);
    }

    public void AddPreset(string preset)
    {
        if (Presets.ContainsKey(preset))
            _presetsOn.Add(preset);
    }

    public void RemovePreset(string preset) => _presetsOn.Remove(preset);

    public float GainOf(string bus)
    {
        var gain = 1f;
        foreach (var parameter in Buses.GetValueOrDefault(bus) ?? [])
        {
            var level = Get(parameter);
            foreach (var preset in _presetsOn)
                level += Presets[preset].GetValueOrDefault(parameter);
            gain *= Decibels.ToGain(level);
        }
        return gain;
    }

    internal void Advance(float seconds)
    {
        if (_progress < 1)
            _progress = MathF.Min(1, _progress + seconds / _transitionSeconds);
    }

    private float SnapshotLevel(string parameter) =>
        Maths.Lerp(_from.GetValueOrDefault(parameter), _to.GetValueOrDefault(parameter), _progress);
}
