using System.Globalization;
using Farhold.Engine.Audio.Synthesis;
using static Farhold.Game.Audio.Recipes.Instruments.Orchestral;

namespace Farhold.Game.Audio.Recipes;

/// <summary>Writes music on a tape, bar by bar. In its notation a blank parts notes or chords, and "|" parts bars.</summary>
internal sealed class Score(Tape tape, float beatSeconds, int beatsPerBar)
{
    // No player is exactly on time or equally loud twice.
    private const float Looseness = 0.012f;
    private const float SoftestTouch = 0.8f;

    /// <summary>Each chord from its bass note upwards, spaced so that neighbours move by small steps.</summary>
    private static readonly Dictionary<string, string[]> Voicings = new()
    {
        ["D"] = ["D2", "D3", "A3", "D4", "F#4", "A4"],
        ["D/F#"] = ["F#2", "F#3", "A3", "D4", "F#4", "A4"],
        ["Em"] = ["E2", "E3", "B3", "E4", "G4", "B4"],
        ["F#m"] = ["F#2", "F#3", "A3", "C#4", "F#4", "A4"],
        ["G"] = ["G2", "G3", "B3", "D4", "G4", "B4"],
        ["A"] = ["A2", "E3", "A3", "C#4", "E4", "A4"],
        ["Asus"] = ["A2", "E3", "A3", "D4", "E4", "A4"],
        ["Bm"] = ["B2", "F#3", "B3", "D4", "F#4", "B4"],
    };

    private float BarSeconds => beatSeconds * beatsPerBar;

    /// <summary>Plays a line such as "A4:2 F#4 | -:1 D5:2": a note lasts one beat unless it says otherwise, and "-" rests.</summary>
    public Score Melody(int bar, Instrument voice, string line, float gain, float pan, float ringSeconds = 0)
    {
        foreach (var notes in line.Split('|'))
        {
            var beat = 0f;
            foreach (
                var parts in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(note => note.Split(':'))
            )
            {
                var beats = parts is [_, var length] ? float.Parse(length, CultureInfo.InvariantCulture) : 1;
                if (parts[0] != "-")
                    Note(
                        bar,
                        beat,
                        voice,
                        parts[0],
                        ringSeconds > 0 ? ringSeconds : 0.95f * beats * beatSeconds,
                        gain,
                        pan
                    );
                beat += beats;
            }
            if (beat != beatsPerBar)
                throw new FormatException($"The bar \"{notes}\" has {beat} beats.");
            bar++;
        }
        return this;
    }

    /// <summary>Breaks each chord evenly over its bar. The pattern counts the chord's notes from the bass, which is 0.</summary>
    public Score Arpeggio(int bar, Instrument voice, string chords, string pattern, float gain, float pan) =>
        EachChord(
            bar,
            chords,
            (at, notes) =>
            {
                for (var i = 0; i < pattern.Length; i++)
                {
                    if (pattern[i] == '-')
                        continue;
                    var height = pattern[i] - '0';
                    Note(
                        at,
                        (float)i * beatsPerBar / pattern.Length,
                        voice,
                        notes[height],
                        2.6f,
                        i == 0 ? gain : 0.8f * gain,
                        pan + 0.1f * (height - 3)
                    );
                }
            }
        );

    public Score Pad(int bar, Instrument voice, string chords, float gain) =>
        EachChord(
            bar,
            chords,
            (at, notes) =>
            {
                // A pad swells slowly, so it comes in early, and lets go early enough not to cloud the next chord.
                for (var height = 2; height <= 4; height++)
                    Note(at, -0.3f, voice, notes[height], BarSeconds - 0.2f, gain, 0.6f * (height - 3));
            }
        );

    public Score BassLine(int bar, string chords, float gain) =>
        EachChord(bar, chords, (at, notes) => Note(at, 0, Bass, notes[0], 1.6f * BarSeconds, gain, 0));

    /// <summary>A soft timpani stroke on the given beats of each bar, the first of them the strongest.</summary>
    public Score Drum(int bar, int bars, float[] beats, float gain)
    {
        for (var at = bar; at < bar + bars; at++)
            foreach (var beat in beats)
                Note(at, beat, Timpani, "D2", 0.6f, beat == beats[0] ? gain : gain / 2, 0);
        return this;
    }

    private Score EachChord(int bar, string chords, Action<int, string[]> play)
    {
        foreach (var chord in chords.Split(' '))
            play(bar++, Voicings[chord]);
        return this;
    }

    private void Note(int bar, float beat, Instrument voice, string note, float seconds, float gain, float pan) =>
        tape.Play(Time(bar, beat), voice, note, seconds, gain: gain * tape.Random.Range(SoftestTouch, 1), pan: pan);

    private float Time(int bar, float beat) =>
        Maths.Repeat(bar * BarSeconds + beat * beatSeconds + tape.Random.Range(0, Looseness), tape.Seconds);
}
