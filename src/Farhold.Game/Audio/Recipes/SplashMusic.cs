/*
 * Builds the title music as one event with two layers: a looping theme of 16 bars and a separate
 * seven-second ending. Theme writes its call in bars 0 to 7 and its answer in bars 8 to 15 through
 * a Score, while Arrival places its notes on the tape directly, in seconds.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using static Farhold.Game.Audio.Recipes.Gestures;
using static Farhold.Game.Audio.Recipes.Instruments.Orchestral;

namespace Farhold.Game.Audio.Recipes;

/// <summary>The title theme: a horn calls in B minor, and a flute leads it home to D major.</summary>
internal static class SplashMusic
{
    private const float BeatSeconds = 60f / 76;
    private const int BeatsPerBar = 4;
    /// <summary>
    /// Gives 16 * 4 * 60 / 76, about 50.5 seconds, and must equal the eight bars of the call plus
    /// the eight of the answer.
    /// </summary>
    private const int Bars = 16;

    private const string CallChords = "Bm G D A Bm G Em F#m";
    /// <summary>
    /// The first piece ends in "|" to join the next, but the last must not: a closing bar line
    /// would add an empty bar, which Melody rejects.
    /// </summary>
    private const string Call =
        "F#4:1.5 B3:.5 D4 F#4 | G4:1.5 F#4:.5 D4:2 | F#4:1.5 A4:.5 F#4 D4 | E4:3 - | "
        + "F#4:1.5 B3:.5 D4 F#4 | B4:1.5 A4:.5 G4:2 | G4 F#4:.5 E4:.5 G4 B4 | A4:2 F#4 -";

    private const string AnswerChords = "G D Em Bm G A D Asus";
    private const string Answer =
        "B4 D5 G5:1.5 F#5:.5 | F#5:1.5 E5:.5 D5 A4 | B4 E5 G5:1.5 A5:.5 | F#5:3 D5 | "
        + "B5:1.5 A5:.5 G5 D5 | E5 A5 E5:1.5 C#5:.5 | D5:4 | -:4";
    /// <summary>
    /// Must keep to the answer's eight bars, as both start at bar 8.
    /// </summary>
    private const string AnswerBelow = "D4:4 | D4:2 F#4:2 | G4:2 E4:2 | D4:4 | D4:2 B3:2 | C#4:2 E4:2 | F#4:4 | E4:3 -";

    /// <summary>
    /// Only the theme loops. Arrival is marked with Step 1, apart from the theme's layer, which
    /// sets no step.
    /// </summary>
    [Resource(Sounds.MusicSplash)]
    private static SoundEvent Track() =>
        new(
            Bus.Music,
            new SoundLayer(Music(Bars * BeatsPerBar * BeatSeconds, isLoop: true, Theme)),
            new SoundLayer(Music(7, isLoop: false, Arrival)) { Step = 1 }
        )
        {
            FadeInSeconds = 1,
            FadeOutSeconds = 2,
        };

    /// <summary>
    /// The drum covers bars 4 to 14, with 0.25 on the first beat and half that on 2.5 and 3. The
    /// chime fills bars 14 and 15, where the flute holds its last note and then rests. Each note
    /// draws its small delay and loudness from the tape's random source, so adding or reordering
    /// parts also shifts those of later ones.
    /// </summary>
    private static void Theme(Tape tape) =>
        new Score(tape, BeatSeconds, BeatsPerBar)
            .Pad(0, Strings, $"{CallChords} {AnswerChords}", 0.16f)
            .BassLine(0, $"{CallChords} {AnswerChords}", 0.42f)
            .Arpeggio(0, Harp, CallChords, "1234-32-", 0.3f, -0.35f)
            .Melody(0, Horn, Call, 0.3f, 0.2f)
            .Arpeggio(8, Harp, AnswerChords, "12345432", 0.3f, -0.35f)
            .Melody(8, Flute, Answer, 0.27f, 0.15f)
            .Melody(8, Horn, AnswerBelow, 0.13f, 0.4f)
            .Drum(4, 11, [0, 2.5f, 3], 0.25f)
            .Melody(14, Chime, "-:2 A5 F#5 | E5 A5 D6 E6", 0.16f, 0.5f, ringSeconds: 2.5f);

    /// <summary>What the theme ends in when a new hero first sees the world.</summary>
    private static void Arrival(Tape tape) =>
        tape.Play(0, Harp, "D3 A3 D4 E4 F#4 A4 D5 E5 F#5 A5", 3, 0.09f, 0.3f)
            .Play(0.2f, Strings, "D3 A3 F#4 D5", 3, gain: 0.25f)
            .Play(0.9f, Horn, "A3 D4 F#4", 2, gain: 0.2f)
            .Play(0.9f, Timpani, "D2", 2, gain: 0.4f)
            .Sparkle(1, 2, 8, 0.12f);
}
