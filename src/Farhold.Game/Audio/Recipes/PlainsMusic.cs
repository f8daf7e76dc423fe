/*
 * Arranges the looping travelling music as three sections of 16 bars, starting at bars 0, 16 and
 * 32. Arrange hands the chord and melody strings to a Score, which writes them on the tape that
 * Track sizes from the bar count and tempo. The voices come from Orchestral, not from the effects'
 * voices of the same names.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using static Farhold.Game.Audio.Recipes.Gestures;
using static Farhold.Game.Audio.Recipes.Instruments.Orchestral;

namespace Farhold.Game.Audio.Recipes;

/// <summary>The travelling tune, in three time. It is heard for hours, so its last third is little more than the harp.</summary>
internal static class PlainsMusic
{
    private const float BeatSeconds = 60f / 92;
    private const int BeatsPerBar = 3;
    /// <summary>
    /// Gives 48 * 3 * 60 / 92, about 93.9 seconds. It must match the sections below: Score wraps
    /// times past the end back to the start instead of failing.
    /// </summary>
    private const int Bars = 48;

    /// <summary>
    /// One chord a bar, parted by single blanks, since a double blank would look up an empty chord
    /// name and throw.
    /// </summary>
    private const string TuneChords = "D D/F# G D Bm G Em A D D/F# G Bm G A D D";
    /// <summary>
    /// Every bar must add up to exactly 3 beats or Melody throws. Halves add up exactly; thirds
    /// written as .333 would not.
    /// </summary>
    private const string Tune =
        "A4 D5:1.5 E5:.5 | F#5:2 A5 | G5:1.5 F#5:.5 E5 | F#5:2 D5 | "
        + "B4 D5:1.5 F#5:.5 | E5 D5 B4 | G4 B4 D5 | E5:2 - | "
        + "A4 D5:1.5 E5:.5 | F#5:2 A5 | B5:1.5 A5:.5 G5 | F#5:2 D5 | "
        + "B4 G5:1.5 F#5:.5 | E5:1.5 D5:.5 C#5 | D5:3 | -:3";

    private const string BridgeChords = "Bm F#m G D Em Bm G A Bm F#m G D/F# Em G Asus A";
    private const string Bridge =
        "F#5 D5:.5 C#5:.5 B4 | C#5:2 A4 | B4 D5:.5 E5:.5 G5 | F#5:3 | "
        + "G5 E5:.5 D5:.5 B4 | D5:2 F#5 | E5 D5:.5 B4:.5 D5 | C#5:3 | "
        + "F#5 D5:.5 F#5:.5 B5 | A5:2 F#5 | G5 B5:.5 A5:.5 G5 | F#5:2 D5 | "
        + "E5 G5:.5 F#5:.5 E5 | D5 B4 D5 | E5:3 | -:3";
    /// <summary>
    /// Eight bars only, laid under the second half of the bridge from bar 24.
    /// </summary>
    private const string BridgeBelow = "D4:3 | C#4:3 | B3:2 D4 | A3:3 | G3:2 B3 | D4:3 | E4:3 | E4:2 -";

    private const string RestChords = "G D/F# Em D G Bm Asus A G D/F# Em Bm G Em Asus A";
    private const string Echoes =
        "-:3 | A5 D6:2 | -:3 | F#5 A5:2 | -:3 | B5 F#5 D5 | E5:3 | -:3 | "
        + "-:3 | A5 D6:1.5 E6:.5 | B5:3 | -:3 | D6 B5 G5 | B5:3 | A5:3 | -:3";

    [Resource(Sounds.MusicPlains)]
    private static SoundEvent Track() =>
        new(Bus.Music, Music(Bars * BeatsPerBar * BeatSeconds, isLoop: true, Arrange))
        {
            FadeInSeconds = 2,
            FadeOutSeconds = 1.5f,
        };

    /// <summary>
    /// The drum's 15 bars end with bar 30, leaving bar 31 free before the quiet section. Pads enter
    /// 0.3 beats early, so the first wraps to the end of the tape and leads in across the loop's
    /// seam.
    /// </summary>
    private static void Arrange(Tape tape) =>
        new Score(tape, BeatSeconds, BeatsPerBar)
            .Pad(0, Strings, TuneChords, 0.11f)
            .BassLine(0, $"{TuneChords} {BridgeChords}", 0.38f)
            .Arpeggio(0, Harp, TuneChords, "123432", 0.3f, -0.35f)
            .Melody(0, Flute, Tune, 0.25f, 0.2f)
            .Pad(16, Strings, BridgeChords, 0.14f)
            .Arpeggio(16, Harp, BridgeChords, "1-3243", 0.26f, -0.35f)
            .Melody(16, Lute, Bridge, 0.45f, 0.3f, ringSeconds: 3.2f)
            .Melody(24, Horn, BridgeBelow, 0.12f, -0.1f)
            .Drum(16, 15, [0, 2], 0.14f)
            .Pad(32, Choir, RestChords, 0.1f)
            .BassLine(32, RestChords, 0.26f)
            .Arpeggio(32, Harp, RestChords, "1235--", 0.28f, -0.2f)
            .Melody(32, Chime, Echoes, 0.2f, 0.4f, ringSeconds: 3);
}
