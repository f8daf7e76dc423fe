/*
 * Checks that sound handled in pieces comes out exactly as the same sound handled whole. One test
 * fades a wave across the joins of its blocks; the other compares a looping bed of noise with a
 * version built by hand and limits the memory it may use.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;

namespace Farhold.Engine.Tests.Audio;

public sealed class TapeTests
{
    [Fact]
    public void A_wave_in_pieces_fades_out_as_the_same_wave_whole_across_the_joins()
    {
        // The fixed seed makes the noise the same in each run, so a failure can be repeated.
        var random = new Random(7);
        var parts = new List<float[]> { new float[8192], new float[8192], new float[8192] };
        foreach (var part in parts)
            for (var i = 0; i < part.Length; i++)
                part[i] = random.NextSingle() * 2 - 1;
        // The fade is longer than the last piece, so it reaches back over a join.
        const int Length = 8192 * 2 + 100;
        // The blocks are joined first and faded after; below the order is reversed. Only 100
        // samples of the third block count.
        var whole = new Pieces(parts, Length).ToArray().Faded(0, 0.01f);

        Assert.Equal(whole, new Pieces(parts, Length).Faded(0.01f).ToArray());
    }

    [Fact]
    public void A_bed_of_noise_sounds_as_one_laid_down_whole_and_holds_no_wave_as_long_as_the_loop()
    {
        const float Seconds = 20;
        var bed = AudioClip.Loop(Seconds, t => t.Bed(length => t.Gusts(250, 600, length, gustSeconds: 3)));
        var whole = AudioClip.Loop(
            Seconds,
            t =>
            {
                var frames = AudioClip.FramesIn(Seconds);
                foreach (var pan in (float[])[-0.8f, 0.8f])
                {
                    var wave = t.Gusts(250, 600, Seconds + 1, gustSeconds: 3).Whole();
                    var overlap = wave.Length - frames;
                    for (var i = 0; i < overlap; i++)
                    {
                        // The 21-second wave has one second more than the loop, and that surplus
                        // fades out while the start fades in. Squared sine and cosine add up to 1,
                        // which keeps the power of unrelated noise level across the seam.
                        var (sin, cos) = MathF.SinCos(MathF.PI / 2 * i / overlap);
                        wave[i] *= sin;
                        wave[frames + i] *= cos;
                    }
                    t.Add(0, wave, pan: pan);
                }
            }
        );
        var (waveBytes, pressedBytes) = (
            AudioClip.FramesIn(Seconds + 1) * sizeof(float),
            AudioClip.FramesIn(Seconds) * AudioClip.Channels * sizeof(short)
        );

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var samples = bed.Synthesise();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(whole.Synthesise(), samples);
        // The pressed result has to be allocated; beyond it only a tenth of one wave is allowed,
        // so holding even one voice whole would fail.
        Assert.InRange(allocated, pressedBytes, pressedBytes + waveBytes / 10);
    }
}
