using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;

namespace Farhold.Engine.Tests.Audio;

public sealed class TapeTests
{
    [Fact]
    public void A_bed_of_noise_sounds_as_one_made_of_fresh_waves_and_holds_one_wave_for_both_ears()
    {
        const float Seconds = 20;
        var bed = AudioClip.Loop(Seconds, t => t.Bed(length => t.Gusts(250, 600, length, gustSeconds: 3)));
        var copied = AudioClip.Loop(Seconds, t => t.Bed(length => [.. t.Gusts(250, 600, length, gustSeconds: 3)]));
        var (waveBytes, pressedBytes) = (
            AudioClip.FramesIn(Seconds + 1) * sizeof(float),
            AudioClip.FramesIn(Seconds) * AudioClip.Channels * sizeof(short)
        );

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var samples = bed.Synthesise();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(copied.Synthesise(), samples);
        Assert.InRange(allocated, waveBytes + pressedBytes, waveBytes * 1.5 + pressedBytes);
    }
}
