using Farhold.Engine.Audio.Synthesis;

namespace Farhold.Game.Audio.Recipes;

/// <summary>
/// The voices of which all music and sounds are made. Everything with a pitch is in D major. The harp, the chime and
/// the bell come from the sound font where it is there; the other voices of the effects are made here.
/// </summary>
internal static class Instruments
{
    private const int HarpProgram = 46;
    private const int CelestaProgram = 8;
    private const int TubularBellsProgram = 14;

    private static readonly Instrument SynthesisedHarp = Waves.Struck(
        attack: 0.004f,
        (1, 1, 1),
        (2, 0.42f, 0.6f),
        (3, 0.24f, 0.45f),
        (4, 0.14f, 0.32f),
        (5, 0.08f, 0.24f),
        (6, 0.05f, 0.18f),
        (8, 0.025f, 0.12f)
    );

    public static readonly Instrument Lute = Waves.Struck(
        attack: 0.002f,
        (1, 0.7f, 1),
        (2, 0.6f, 0.7f),
        (3, 0.4f, 0.5f),
        (4, 0.2f, 0.35f),
        (6, 0.12f, 0.22f),
        (7, 0.08f, 0.16f),
        (9, 0.04f, 0.1f)
    );

    public static readonly Instrument Bass = Waves.Struck(
        attack: 0.012f,
        (1, 1, 1),
        (2, 0.5f, 0.7f),
        (3, 0.2f, 0.45f),
        (4, 0.07f, 0.3f)
    );

    private static readonly Instrument SynthesisedChime = Waves.Struck(
        attack: 0.003f,
        (1, 0.8f, 1),
        (1.002f, 0.2f, 0.9f),
        (2, 0.16f, 0.5f),
        (4, 0.09f, 0.22f),
        (6.3f, 0.03f, 0.08f)
    );

    private static readonly Instrument SynthesisedBell = Waves.Struck(
        attack: 0.004f,
        (0.5f, 0.35f, 1),
        (1, 0.7f, 0.9f),
        (1.003f, 0.3f, 0.8f),
        (1.5f, 0.2f, 0.55f),
        (2, 0.35f, 0.5f),
        (3, 0.15f, 0.3f),
        (4.2f, 0.07f, 0.15f)
    );

    public static readonly Instrument Wood = Waves.Struck(
        attack: 0.001f,
        (1, 1, 1),
        (2.6f, 0.3f, 0.4f),
        (4, 0.22f, 0.25f),
        (9.2f, 0.05f, 0.1f)
    );

    public static readonly Instrument Metal = Waves.Struck(
        attack: 0.001f,
        (1, 0.8f, 1),
        (2.01f, 0.3f, 0.6f),
        (2.76f, 0.45f, 0.5f),
        (4.07f, 0.2f, 0.3f),
        (5.4f, 0.16f, 0.2f)
    );

    public static readonly Instrument Strings = Waves.Held(
        attack: 0.9f,
        release: 1.2f,
        vibrato: 0.001f,
        detunings: [-0.0034f, 0, 0.0027f],
        harmonics: [1, 0.45f, 0.28f, 0.16f, 0.1f, 0.06f, 0.035f, 0.02f]
    );

    public static readonly Instrument Choir = Waves.Held(
        attack: 0.5f,
        release: 0.9f,
        vibrato: 0.003f,
        detunings: [-0.005f, 0.001f, 0.004f],
        harmonics: [1, 0.55f, 0.3f, 0.05f, 0.02f, 0.03f]
    );

    public static readonly Instrument Flute = Waves.Held(
        attack: 0.07f,
        release: 0.14f,
        vibrato: 0.005f,
        detunings: [0],
        harmonics: [1, 0.24f, 0.11f, 0.03f, 0.015f]
    );

    public static readonly Instrument Horn = Waves.Held(
        attack: 0.11f,
        release: 0.25f,
        vibrato: 0.002f,
        detunings: [0],
        harmonics: [0.75f, 0.55f, 0.33f, 0.18f, 0.09f, 0.04f, 0.02f]
    );

    public static Instrument Harp => Orchestral.EffectsHarp;
    public static Instrument Chime => Orchestral.EffectsChime;
    public static Instrument Bell => Orchestral.EffectsBell;

    /// <summary>
    /// The players of the music, all from the sound font: without it, the music is silent. Also the three effects that
    /// play from the font, which fall back to synthesised voices without it.
    /// </summary>
    public static class Orchestral
    {
        // The font is cut for the presets that are known when it is first needed. The effects' presets are asked for
        // with the music's, whichever plays first, so that it is cut once for both.
        internal static readonly Instrument EffectsHarp = Orchestra.Preset(HarpProgram, SynthesisedHarp);
        internal static readonly Instrument EffectsChime = Orchestra.Preset(CelestaProgram, SynthesisedChime);
        internal static readonly Instrument EffectsBell = Orchestra.Preset(TubularBellsProgram, SynthesisedBell);

        public static readonly Instrument Harp = Orchestra.Preset(HarpProgram);
        public static readonly Instrument Lute = Orchestra.Preset(24);
        public static readonly Instrument Bass = Orchestra.Preset(32);
        public static readonly Instrument Chime = Orchestra.Preset(CelestaProgram);
        public static readonly Instrument Timpani = Orchestra.Preset(47);
        public static readonly Instrument Strings = Orchestra.Preset(48);
        public static readonly Instrument Choir = Orchestra.Preset(52);
        public static readonly Instrument Horn = Orchestra.Preset(60);
        public static readonly Instrument Flute = Orchestra.Preset(73);
    }
}
