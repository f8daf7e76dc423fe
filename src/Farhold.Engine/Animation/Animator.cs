/*
 * Chooses which motion each layer plays and moves the layers on every frame. Play, SetTrigger and
 * SetBool lead to Enter, which switches a layer and poses it at once if the component is live.
 * Triggers and bools travel as cues: Raise follows a cue straight away or may put it in the
 * pending list, which OnLateUpdate tries again after advancing the layers. The layers get the
 * values they drive from ValueOf.
 */
namespace Farhold.Engine.Animation;

/// <summary>
/// Plays <see cref="Motion"/>s on its object and those below, one at a time in each layer, beginning with the
/// first listed for that layer. Unknown states and parameters are ignored. Disabling it freezes the pose.
/// </summary>
public sealed class Animator : Component
{
    private readonly Motion[] _motions;
    private readonly AnimatorLayer[] _layers;
    private readonly Dictionary<string, float> _parameters = [];
    /// <summary>
    /// Shared by all layers and motions, so that a channel's rest value is read once, before this
    /// animator has driven it. A second DrivenValue made later could take a driven pose for rest.
    /// </summary>
    private readonly Dictionary<(SceneObject, Channel), DrivenValue> _values = [];
    private readonly List<Cue> _pending = [];

    public Animator(params IEnumerable<Motion> motions)
    {
        _motions = [.. motions];
        _layers =
        [
            .. _motions
                .DistinctBy(motion => motion.Layer)
                .OrderBy(m => m.Layer)
                .Select(m => new AnimatorLayer(this, m)),
        ];
    }

    /// <summary>
    /// Scales blends as well as motions, since both run on the same delta. At 0 the pose stands
    /// still, but cues can still change states.
    /// </summary>
    public float Speed { get; set; } = 1;
    public IReadOnlyList<Motion> Motions => _motions;

    /// <summary>A number for a name that is the same in every run.</summary>
    public static int Hash(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>The current state of a layer; null when the layer has no motions.</summary>
    public AnimatorState? State(int layer = 0) =>
        LayerAt(layer) is { Motion: var motion, Time: var time }
            ? new AnimatorState(motion.Name, motion.Hash, motion.Length, (float)time)
            : null;

    /// <summary>Makes a state current at once and starts it over. Layer -1 is whichever has the state.</summary>
    public void Play(string? state, int layer = -1, float normalisedTime = 0) =>
        Play(Hash(state ?? ""), layer, normalisedTime);

    public void Play(int stateHash, int layer = -1, float normalisedTime = 0)
    {
        if (Array.Find(_motions, each => each.Hash == stateHash && (layer < 0 || each.Layer == layer)) is { } motion)
            Enter(motion, normalisedTime);
    }

    /// <summary>
    /// Counts the names that motions use for speed, offset or entry; a value stored by SetFloat
    /// alone does not make a name known.
    /// </summary>
    public bool HasParameter(string? name) =>
        name is not null
        && _motions.Any(motion =>
            motion.SpeedParameter == name
            || motion.OffsetParameter == name
            || motion.Entries.Exists(entry => entry.Cue.Parameter == name)
        );

    public void SetTrigger(string? name)
    {
        if (name is not null)
            Raise(new Cue(name, null));
    }

    public void ResetTrigger(string name) => _pending.RemoveAll(cue => cue.Parameter == name);

    public bool GetBool(string? name) => GetFloat(name) != 0;

    public void SetBool(string? name, bool value)
    {
        // A parameter not set yet reads as false, so setting it to false first raises no cue.
        if (name is null || GetBool(name) == value)
            return;

        // Stored before the cue is raised, so that code run by the state change already reads the
        // new value.
        SetFloat(name, value ? 1 : 0);
        Raise(new Cue(name, value));
    }

    public float GetFloat(string? name, float fallback = 0) =>
        name is null ? fallback : _parameters.GetValueOrDefault(name, fallback);

    /// <summary>
    /// Raises no cue, so changing a bool's number through here leads to no other state.
    /// </summary>
    public void SetFloat(string name, float value) => _parameters[name] = value;

    internal DrivenValue? ValueOf(string target, Channel channel)
    {
        if ((target == "" ? Owner : Owner.Find(target) ?? Owner.FindDeep(target)) is not { } node)
        {
            App.Log.Write(LogSeverity.Error, $"The animator of {Owner} drives \"{target}\", which is not there.");
            return null;
        }
        if (!_values.TryGetValue((node, channel), out var value))
            _values[(node, channel)] = value = new DrivenValue(node, channel);
        return value;
    }

    protected override void OnEnable()
    {
        foreach (var layer in _layers)
            layer.Pose();
    }

    protected override void OnLateUpdate()
    {
        foreach (var layer in _layers)
            if (layer.Advance(Clock.Delta * Speed) && layer.Motion.Next is { } next)
                Play(next, layer.Index);

        // Coming after the layers, this follows a cue in the same frame in which its state is
        // reached. Entering a state can run code that changes the list, hence the check of the
        // count and the removal by value.
        for (var i = _pending.Count - 1; i >= 0; i--)
            if (i < _pending.Count && _pending[i] is var cue && Follow(cue))
                _pending.Remove(cue);
    }

    private AnimatorLayer? LayerAt(int index)
    {
        foreach (var layer in _layers)
            if (layer.Index == index)
                return layer;
        return null;
    }

    private void Enter(Motion motion, float time = 0)
    {
        var layer = LayerAt(motion.Layer)!;
        layer.Enter(motion, time);
        // When not live, the layer only remembers the motion, and OnEnable poses it.
        if (IsLive)
            layer.Pose();
    }

    // A cue that only leads on from some other state waits until that state is current.
    private void Raise(Cue cue)
    {
        // A new cue replaces one still waiting on the same parameter: after SetBool to true and
        // then to false, the waiting true cue is gone.
        ResetTrigger(cue.Parameter);
        // A cue that no motion lists as an entry is dropped, as it could never be followed.
        if (!Follow(cue) && _motions.Any(motion => motion.Entries.Exists(entry => entry.Cue == cue)))
            _pending.Add(cue);
    }

    private bool Follow(Cue cue)
    {
        var followed = false;
        foreach (var layer in _layers)
        {
            // An entry from the layer's current state wins over one from any state, which has a
            // null origin. One cue may move several layers.
            if ((Destination(layer, cue, layer.Motion.Name) ?? Destination(layer, cue, from: null)) is not { } motion)
                continue;
            Enter(motion);
            followed = true;
        }
        return followed;
    }

    /// <summary>
    /// Where several motions of the layer accept the cue, the first in the list is taken.
    /// </summary>
    private Motion? Destination(AnimatorLayer layer, Cue cue, string? from)
    {
        foreach (var motion in _motions)
            if (motion.Layer == layer.Index && motion.Entries.Contains((cue, from)))
                return motion;
        return null;
    }
}
