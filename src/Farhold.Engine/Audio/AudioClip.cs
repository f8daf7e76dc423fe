using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Farhold.Engine.Audio.Synthesis;

namespace Farhold.Engine.Audio;

/// <summary>The recipe for a stretch of stereo sound.</summary>
public sealed class AudioClip
{
    /// <summary>Frames a second, the rate at which sound devices and the instruments of the sound font run.</summary>
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private readonly Action<Tape> _recipe;
    private MethodInfo? _composition;
    private string _setting = "";

    private AudioClip(float seconds, bool isLoop, Action<Tape> recipe) =>
        (Frames, IsLoop, _recipe) = (FramesIn(seconds), isLoop, recipe);

    public int Frames { get; }
    public bool IsLoop { get; }

    /// <summary>Its place among the takes of a sound; the chances of its making follow from it.</summary>
    internal int Take { get; set; }

    public static AudioClip Once(float seconds, Action<Tape> recipe) => new(seconds, isLoop: false, recipe);

    /// <summary>A clip without a seam: whatever rings past its end sounds at its beginning.</summary>
    public static AudioClip Loop(float seconds, Action<Tape> recipe) => new(seconds, isLoop: true, recipe);

    /// <summary>
    /// Whether the clip is made once into a file of the cache and played from there a little at a time, as a tune is,
    /// which is too long to be kept in memory whole.
    /// </summary>
    public bool IsRenderedAhead => _composition is not null;

    /// <summary>Makes this a clip that is rendered ahead, and tells what it is made from.</summary>
    /// <param name="setting">
    /// What else the sound depends on, such as the level at which this clip plays a composition that others play too.
    /// </param>
    public AudioClip RenderedAhead(Delegate composition, string setting = "")
    {
        (_composition, _setting) = (composition.Method, setting);
        return this;
    }

    /// <summary>
    /// The name of the clip's rendering: after its composition, and with a stamp of all that the sound depends on,
    /// so that a new build of the composition or of the engine that plays its notes, another font or another rate
    /// makes another file.
    /// </summary>
    internal string? RenderingName(string instruments)
    {
        if (_composition is not { } composition)
            return null;

        var stamp = SHA256.HashData(
            Encoding.UTF8.GetBytes(
                string.Join(
                    '|',
                    composition.Module.ModuleVersionId,
                    typeof(AudioClip).Module.ModuleVersionId,
                    composition.MetadataToken,
                    Frames,
                    IsLoop,
                    Take,
                    SampleRate,
                    Channels,
                    instruments
                )
            )
        );
        return $"{RenderingPrefix}-{Convert.ToHexStringLower(stamp, 0, 8)}.pcm";
    }

    /// <summary>
    /// What the renderings of this clip's take have in common, whatever they were made from. A composition played at
    /// several settings has renderings apart for each, which never replace one another.
    /// </summary>
    internal string RenderingPrefix =>
        $"music-{new string([.. $"{_composition?.DeclaringType?.Name}{_composition?.Name}".Where(char.IsAsciiLetterOrDigit)])}-{Take}{SettingMark}";

    private string SettingMark =>
        _setting.Length == 0
            ? ""
            : $"~{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(_setting)), 0, 4)}";

    public static int FramesIn(float seconds) => Maths.RoundToInt(seconds * SampleRate);

    /// <summary>Left and right in turn, the same every time, and different for each take. For music this takes a while.</summary>
    public short[] Synthesise()
    {
        using var tape = new Tape(Frames, IsLoop, seed: 1 + Take);
        _recipe(tape);
        return tape.Finish();
    }

    /// <summary>
    /// As <see cref="Synthesise"/>, but the samples go to <paramref name="keep"/> if it takes them, and are mixed in
    /// the file <paramref name="spool"/> rather than in memory, a second at a time.
    /// </summary>
    internal short[]? SynthesiseInto(string spool, Func<Action<Stream>, bool> keep)
    {
        using var tape = new Tape(Frames, IsLoop, seed: 1 + Take, spool);
        _recipe(tape);
        return tape.FinishInto(keep);
    }
}
