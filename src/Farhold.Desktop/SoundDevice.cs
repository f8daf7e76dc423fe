using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Farhold.Engine.Audio;

namespace Farhold.Desktop;

/// <summary>Feeds the application's mix to the default playback device. Without one, the game plays on silently.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 512 * AudioClip.Channels;

    private readonly GameApplication _app;
    private SDL_AudioStream* _stream;
    private GCHandle _output;
    private bool _isStarted;

    public SoundDevice(GameApplication app)
    {
        _app = app;
        app.PauseChanged += OnPauseChanged;
    }

    /// <summary>Looks for a device, which can take a moment.</summary>
    public void Start()
    {
        _isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // SDL announces the devices that it found at its start, and those are no change.
        SDL_PumpEvents();
        SDL_FlushEvent(SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED);
        Open();
        Log.Info(_stream is null ? $"Sound: none ({SDL_GetError()})" : $"Sound: {SDL_GetCurrentAudioDriver()}");
    }

    /// <summary>An open stream follows the default device by itself; the first device to appear has to be opened.</summary>
    public void OnDevicesChanged()
    {
        Open();
        _app.Post(_app.Audio.NotifyDeviceChanged);
    }

    public void Dispose()
    {
        _app.PauseChanged -= OnPauseChanged;
        Close();
        if (_isStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Open()
    {
        if (!_isStarted || _stream is not null || _app.IsPaused)
            return;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioClip.Channels,
            freq = AudioClip.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is null)
        {
            // The device may have gone while the game was minimised.
            _app.Audio.StopListening();
            return;
        }

        _output = GCHandle.Alloc(_app.Audio.Listen());
        SDL_SetAudioStreamGetCallback(_stream, &Supply, GCHandle.ToIntPtr(_output));
        SDL_ResumeAudioStreamDevice(_stream);
    }

    private void Close()
    {
        if (_stream is null)
            return;

        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _output.Free();
    }

    // A device that is merely paused is still fed silence fifty times a second.
    private void OnPauseChanged(bool paused)
    {
        if (paused)
            Close();
        else
            Open();
    }

    // Runs on the device's own thread, so a slow frame is never heard.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var output = (AudioOutput)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            output.Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
