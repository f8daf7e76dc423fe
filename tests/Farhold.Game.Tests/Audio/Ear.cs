using Farhold.Engine.Audio;

namespace Farhold.Game.Tests.Audio;

/// <summary>Listens to a game under test as a sound device would, a frame at a time.</summary>
internal sealed class Ear
{
    private readonly ScreenTester _player;
    private readonly List<float> _heard = [];

    public Ear(ScreenTester player)
    {
        _player = player;
        var output = player.App.Audio.Listen();
        player.App.Audio.Played += Played.Add;
        player.App.AddSystem(
            FramePhase.End,
            () =>
            {
                var samples = new float[AudioClip.FramesIn(player.App.Clock.Delta) * AudioClip.Channels];
                output.Read(samples);
                _heard.AddRange(samples);
            }
        );
    }

    /// <summary>The names of the sounds played so far.</summary>
    public List<string> Played { get; } = [];

    public static float LevelOf(IEnumerable<float> samples) =>
        Decibels.FromGain(MathF.Sqrt(samples.Average(sample => sample * sample)));

    /// <summary>Plays on for a while, and gives what sounded meanwhile.</summary>
    public float[] Record(double seconds, Action? first = null)
    {
        _heard.Clear();
        first?.Invoke();
        _player.Wait(seconds);
        return [.. _heard];
    }

    public void AssertSound(double seconds = 0.5, Action? first = null) =>
        Assert.InRange(LevelOf(Record(seconds, first)), -55, -15);

    public void AssertSilence(double seconds = 0.5, Action? first = null) =>
        Assert.Equal(0, Record(seconds, first).Max(MathF.Abs));
}
