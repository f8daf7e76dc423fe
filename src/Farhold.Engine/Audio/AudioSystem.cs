using Farhold.Engine.Audio.Synthesis;

namespace Farhold.Engine.Audio;

/// <summary>
/// Plays <see cref="SoundEvent"/>s by name. Until something listens they run their course unheard and nothing is
/// synthesised, so a game without a sound device behaves the same and costs nothing.
/// </summary>
public sealed class AudioSystem
{
    // Longer than any clip, and short enough to count in frames after the machine has slept.
    private const float LongestSkipSeconds = 3600;

    private readonly GameApplication _app;
    private readonly AudioOutput _output = new();
    private readonly List<Playback> _playing = [];
    private readonly Dictionary<SoundEvent, SoundParameters> _parameters = [];
    private readonly Dictionary<SoundEvent, int> _takes = [];
    private readonly SampleCache _samples;
    private bool _isHeard;

    internal AudioSystem(GameApplication app)
    {
        _app = app;
        _samples = new(app);
        app.AddSystem(FramePhase.End, Update);
    }

    /// <summary>Raised when an output device was added or removed.</summary>
    public event Action? DeviceChanged;

    /// <summary>Raised with the name of each known event that is played.</summary>
    public event Action<string>? Played;

    /// <summary>A sound goes through the first of these that has its bus.</summary>
    public List<AudioMixer> Mixers { get; } = [];

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>From now on sounds advance only as the output is read.</summary>
    public AudioOutput Listen()
    {
        _isHeard = true;
        Orchestra.Prepare();
        _samples.Rest();
        return _output;
    }

    /// <summary>Nothing reads the output any more, so sounds run their course unheard again.</summary>
    public void StopListening() => _isHeard = false;

    public void NotifyDeviceChanged() => DeviceChanged?.Invoke();

    public void Play(string name, SceneObject? source = null) => Post(name, SoundAction.Play, source);

    public void Stop(string name, SceneObject? source = null) => Post(name, SoundAction.Stop, source);

    /// <summary>Acts on the event's instances on an object or, without one, on all of them.</summary>
    public void Post(string name, SoundAction action, SceneObject? source = null)
    {
        if (Find(name) is not { } sound)
            return;

        if (action == SoundAction.Play)
        {
            Start(sound, source);
            Played?.Invoke(name);
            return;
        }

        lock (_output.Gate)
        {
            foreach (var playback in InstancesOf(sound, source))
            {
                if (action == SoundAction.Stop)
                    playback.Stop();
                else if (action == SoundAction.Advance)
                    playback.Advance();
                else
                    playback.IsPaused = action == SoundAction.Pause;
            }
        }
    }

    public void SetSwitch(string name, string switchName, SceneObject? source = null)
    {
        foreach (var playback in InstancesOf(Find(name), source))
            playback.Switch = switchName;
    }

    public void SetParameter(string name, string parameter, float value)
    {
        if (Find(name) is not { } sound)
            return;

        ParametersOf(sound).Set(parameter, value);
        if (sound.Steers is { } other)
            SetParameter(other, parameter, value);
    }

    public bool IsPlaying(string name, SceneObject? source = null) => InstancesOf(Find(name), source).Count > 0;

    // A name built from an empty id, such as "Skills//Hit", means "no sound" and is not a missing one.
    private SoundEvent? Find(string name) =>
        name.EndsWith('/') || name.Contains("//") ? null : _app.Resources.Load<SoundEvent>(name);

    private List<Playback> InstancesOf(SoundEvent? sound, SceneObject? source) =>
        _playing.FindAll(each => each.Sound == sound && !each.IsStopping && (source is null || each.Source == source));

    private SoundParameters ParametersOf(SoundEvent sound) =>
        _parameters.TryGetValue(sound, out var known) ? known : _parameters[sound] = new();

    private void Start(SoundEvent sound, SceneObject? source)
    {
        if (sound.Stops is { } other)
            Stop(other);

        var instances = InstancesOf(sound, null);
        if (instances.Exists(instance => instance.Loops && instance.Source == source))
            return;

        var take = _takes.GetValueOrDefault(sound);
        _takes[sound] = take + 1;
        var playback = new Playback(sound, source, ParametersOf(sound), take);
        lock (_output.Gate)
        {
            if (instances.Count >= sound.MaxInstances)
                instances[0].Stop();
            playback.Advance();
        }
        _playing.Add(playback);
    }

    private void Update()
    {
        foreach (var mixer in Mixers)
            mixer.Advance(_app.Clock.Delta);

        Vector3? listener = Listeners is [.., var last] ? last.Owner.Position : null;
        lock (_output.Gate)
        {
            _output.Voices.Clear();
            for (var i = _playing.Count - 1; i >= 0; i--)
            {
                var playback = _playing[i];
                if (playback is { Loops: true, Source.IsDestroyed: true })
                    playback.Stop();
                playback.Steer(ApplyLimit(i) ? GainOf(playback.Sound.Bus) : 0, listener);
                playback.Voices.RemoveAll(static voice => voice.HasEnded);
                foreach (var voice in playback.Voices)
                    Feed(voice);
                if (playback.Voices.Count == 0)
                    _playing.RemoveAt(i);
            }
        }
        _samples.EndRound();
    }

    private void Feed(Voice voice)
    {
        // A paused game's device reads nothing, and the sounds of that time must not all come at once afterwards.
        var isUnheard = !_isHeard || (_app.IsPaused && !voice.Clip.IsLoop);
        if (isUnheard || (voice.Gain == Vector2.Zero && !_samples.Has(voice.Clip)))
        {
            voice.Skip(AudioClip.FramesIn(MathF.Min(_app.Clock.UnscaledDelta, LongestSkipSeconds)));
            return;
        }

        voice.Recording = _samples.Use(voice.Clip);
        if (voice.Recording.Synthesis.IsFaulted)
            voice.Stop(0);
        if (voice.Fault is { } fault && !voice.HasEnded)
        {
            // Made again the next time it is played.
            _app.Log.Write(LogSeverity.Warning, $"A tune could not be read from the cache, so it stops: {fault}");
            _samples.Forget(voice.Clip);
            voice.Stop(0);
        }
        _output.Voices.Add(voice);
    }

    private float GainOf(string bus)
    {
        foreach (var mixer in Mixers)
            if (mixer.Buses.ContainsKey(bus))
                return mixer.GainOf(bus);
        return 1;
    }

    /// <summary>Stops a playback that its limit has no room for at all, and tells whether it may be heard.</summary>
    private bool ApplyLimit(int index)
    {
        if (_playing[index].Limit is not { } limit)
            return true;

        var newer = 0;
        for (var i = index + 1; i < _playing.Count; i++)
            if (_playing[i].Limit == limit && !_playing[i].IsStopping)
                newer++;
        if (newer - limit.MaxInstances >= limit.VirtualInstances)
            _playing[index].Stop();
        return newer < limit.MaxInstances;
    }
}
