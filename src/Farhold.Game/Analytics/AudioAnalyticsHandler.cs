/*
 * Samples the sound and music settings while the game runs and adds up how long each was on or
 * off. OnUpdate drives it all: Sample refreshes the two percentages, Count adds the elapsed time
 * to the current Period, and Flush publishes that period as an AudioMetricsMessage and starts
 * another. The game context lives in a slot of the running application, which is how the static
 * AnnounceGameContextChange reaches the instance that measures.
 */
using Farhold.Game;
using Farhold.Game.Audio.Scripts;

namespace FHA;

/// <summary>Measures how the game is heard, and publishes the figures after a minute and then every ten.</summary>
public sealed class AudioAnalyticsHandler : AudioScript
{
    private const double TickSeconds = 0.1;
    private const float SampleSeconds = 0.0625f;
    private const float WarmupSeconds = 10;
    private const float FirstFlushSeconds = 50;
    private const float FlushSeconds = 600;
    private const float FullVolume = 100;

    // A desktop tells neither its volume nor whether a headset is plugged in: it counts as loud, with speakers.
    private const int MediaVolume = 100;

    private Period _period = new();
    private double _updateTime;
    private float _warmupTimer = WarmupSeconds;
    private float _flushTimer = FirstFlushSeconds;
    private float _secondsToNextAudioSample;
    private float _sessionTime;
    private float _sfxPercentage;
    private float _musicPercentage;

    private static GameContext Context => GameApplication.Current.Slots.GetOrCreate<GameContext>();

    /// <summary>A new context ends the period being measured at the next tick.</summary>
    public static void AnnounceGameContextChange(string newContext)
    {
        // Going from "map" to "dungeon" leaves Previous at "map" and Current at "dungeon"; the
        // difference between them is the signal that OnUpdate looks for. Announcing the current
        // context again changes nothing.
        if (newContext != Context.Current)
            (Context.Previous, Context.Current) = (Context.Current, newContext);
    }

    protected override void MapActions() { }

    protected override void OnWake() => _updateTime = Clock.Elapsed.TotalSeconds;

    protected override void OnUpdate()
    {
        var now = Clock.Elapsed.TotalSeconds;
        if (now - _updateTime < TickSeconds)
            return;

        // The real time passed is counted, not TickSeconds, so slow frames lose nothing.
        // Subtracting as double before the cast keeps the precision that a float would lose in a
        // long session.
        var passed = (float)(now - _updateTime);
        _updateTime = now;
        // Each sample sets the wait to 0.0625 s, and a tick takes at least 0.1 s, so the next tick
        // uses the wait up and the one after it samples: about every 0.2 s.
        if (_secondsToNextAudioSample > 0)
            _secondsToNextAudioSample -= passed;
        else
            Sample();

        // Ten seconds of warm-up are thrown away with their period, but sampling goes on, so Count
        // has current percentages from its first call. The flush timer starts only afterwards: 10
        // + 50 seconds make the first minute.
        if (_warmupTimer > 0)
        {
            _warmupTimer -= passed;
            if (_warmupTimer <= 0)
                _period = new Period();
            return;
        }

        Count(passed);
        _flushTimer -= passed;
        if (_flushTimer <= 0 || Context.Previous != Context.Current)
        {
            Flush();
            _flushTimer = FlushSeconds;
        }
    }

    private void Sample()
    {
        _sfxPercentage = App.Settings.GetInt(GameMixer.Sound, 1) > 0 ? FullVolume : 0;
        _musicPercentage = App.Settings.GetInt(GameMixer.Music, 1) > 0 ? FullVolume : 0;
        _period.Samples++;
        _period.SfxVolumeSum += _sfxPercentage;
        _period.MusicVolumeSum += _musicPercentage;
        _secondsToNextAudioSample = SampleSeconds;
    }

    /// <summary>
    /// With sound off and music on, the same seconds count as both active and muted sfx time. The
    /// session time belongs to no period, so it keeps growing across flushes.
    /// </summary>
    private void Count(float seconds)
    {
        _sessionTime += seconds;
        _period.MeasuredTime += seconds;
        if (_sfxPercentage > 0 || _musicPercentage > 0)
            _period.ActiveTime += seconds;
        if (_sfxPercentage <= 0)
            _period.MutedSfxTime += seconds;
        if (_musicPercentage <= 0)
            _period.MutedMusicTime += seconds;
    }

    private void Flush()
    {
        // Protects the averages from dividing by zero. Previous stays as it is, so a pending
        // context change is tried again at the next tick.
        if (_period.Samples == 0)
            return;

        var metrics = new Dictionary<string, string>
        {
            ["avg_sfx_volume"] = Whole(_period.SfxVolumeSum / _period.Samples),
            ["avg_music_volume"] = Whole(_period.MusicVolumeSum / _period.Samples),
            ["avg_device_media_volume"] = Whole(MediaVolume),
            ["session_time"] = Whole(_sessionTime),
            ["audio_measured_time"] = Whole(_period.MeasuredTime),
            ["audio_active_time"] = Whole(_period.ActiveTime),
            ["muted_hardware_time"] = Whole(0),
            ["muted_sfx_time"] = Whole(_period.MutedSfxTime),
            ["muted_music_time"] = Whole(_period.MutedMusicTime),
            ["headphones_time"] = Whole(0),
            ["game_context"] = Context.Previous,
        };
        Analytics.Send(new AudioMetricsMessage(metrics));
        _period = new Period();
        // Set only after the metrics were labelled with Previous, the context in which the period
        // was measured; otherwise each tick would flush again.
        Context.Previous = Context.Current;

        // The cast cuts off the fraction: 59.9 becomes "59".
        static string Whole(float value) => $"{(int)value}";
    }

    private sealed class Period
    {
        public int Samples { get; set; }
        public float SfxVolumeSum { get; set; }
        public float MusicVolumeSum { get; set; }
        public float MeasuredTime { get; set; }
        public float ActiveTime { get; set; }
        public float MutedSfxTime { get; set; }
        public float MutedMusicTime { get; set; }
    }

    private sealed class GameContext
    {
        public string Current { get; set; } = "map";
        public string Previous { get; set; } = "map";
    }
}
