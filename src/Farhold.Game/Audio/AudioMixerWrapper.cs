/*
 * Keeps one record per mixer and parameter that has been set, and advances each by the frame's
 * time in OnUpdate until it reaches its target. SetParameter only writes the new goal into that
 * record; the mixer itself gets a value at the next update. PopulateMixerList has to run first,
 * since lookups search its copy of the list, and while that is empty the setters return silently
 * and GetParameter answers 0.
 */
using Farhold.Engine.Audio;

namespace Farhold.Game.Audio;

/// <summary>Moves mixer parameters to their targets over game time. An empty mixer name means the first mixer.</summary>
public sealed class AudioMixerWrapper : Component
{
    private readonly List<AudioMixer> _audioMixers = [];
    /// <summary>
    /// Entries stay after their move has ended, because ClearAllParameters learns from them what to
    /// clear.
    /// </summary>
    private readonly List<TouchedParameter> _touchedParameters = [];

    public void PopulateMixerList()
    {
        _audioMixers.Clear();
        _audioMixers.AddRange(App.Audio.Mixers.Distinct());
    }

    public AudioMixer? GetMixerByName(string name) => _audioMixers.Find(mixer => name == "" || mixer.Name == name);

    /// <summary>Starts a move from wherever the parameter stands, also from the middle of another move.</summary>
    public void SetParameter(string parameterName, float targetValue, float transitionTime, string mixerName = "")
    {
        if (GetMixerByName(mixerName) is not { } mixer)
            return;

        var touched = _touchedParameters.Find(each => each.Is(mixer, parameterName));
        if (touched is null)
            _touchedParameters.Add(touched = new TouchedParameter(mixer, parameterName));
        touched.SetValue(targetValue, transitionTime);
    }

    public float GetParameter(string parameterName, string mixerName = "") =>
        GetMixerByName(mixerName)?.Get(parameterName) ?? 0;

    /// <summary>Leaves the parameter to the snapshots again.</summary>
    public void ClearParameter(string parameterName, string mixerName = "")
    {
        if (GetMixerByName(mixerName) is not { } mixer)
            return;

        mixer.Clear(parameterName);
        // Without this an unfinished move would write the parameter again at the next update and
        // undo the clear.
        _touchedParameters.RemoveAll(each => each.Is(mixer, parameterName));
    }

    /// <summary>Clears what was set on every mixer.</summary>
    public void ClearAllParameters()
    {
        foreach (var touched in _touchedParameters)
            touched.AudioMixer.Clear(touched.ParameterName);
        _touchedParameters.Clear();
    }

    public void TransitionToSnapshot(string snapshotName, float transitionTime, string mixerName = "") =>
        TransitionToSnapshots([snapshotName], [1], transitionTime, mixerName);

    public void TransitionToSnapshots(
        string[] snapshotNames,
        float[] weights,
        float transitionTime,
        string mixerName = ""
    ) => GetMixerByName(mixerName)?.TransitionTo(snapshotNames, weights, transitionTime);

    protected override void OnUpdate()
    {
        foreach (var touched in _touchedParameters)
            touched.Move(Clock.Delta);
    }

    private sealed class TouchedParameter
    {
        private float _currentValue;
        private float _lastSetValue;
        private float _newSetValue;
        private float _transitionTime;
        private float _lerpValue;

        public TouchedParameter(AudioMixer mixer, string name)
        {
            (AudioMixer, ParameterName) = (mixer, name);
            // The three values start equal, so a new record stays idle until SetValue gives it a
            // target.
            _currentValue = _lastSetValue = _newSetValue = mixer.Get(name);
        }

        public AudioMixer AudioMixer { get; }
        public string ParameterName { get; }

        public bool Is(AudioMixer mixer, string name) => AudioMixer == mixer && ParameterName == name;

        /// <summary>
        /// Restarts from the value reached so far: a move from 0 to -20 over 2 seconds, redirected
        /// to -4 after 1 second, goes on from -10.
        /// </summary>
        public void SetValue(float target, float transitionTime) =>
            (_lastSetValue, _newSetValue, _transitionTime, _lerpValue) = (_currentValue, target, transitionTime, 0);

        public void Move(float seconds)
        {
            if (_lastSetValue == _newSetValue)
                return;

            // Progress is a share of the whole: 0.1 seconds of a 0.5 second move add 0.2. A time
            // of zero or less jumps to the end and avoids the division.
            _lerpValue = _transitionTime > 0 ? Maths.Clamp01(_lerpValue + seconds / _transitionTime) : 1;
            _currentValue = _lerpValue < 1 ? Maths.Lerp(_lastSetValue, _newSetValue, _lerpValue) : _newSetValue;
            AudioMixer.Set(ParameterName, _currentValue);
            // Making both ends equal lets the next call return at the top.
            if (_lerpValue >= 1)
                (_lastSetValue, _lerpValue) = (_newSetValue, 0);
        }
    }
}
