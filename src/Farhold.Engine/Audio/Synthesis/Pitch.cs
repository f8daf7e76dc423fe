namespace Farhold.Engine.Audio.Synthesis;

/// <summary>Turns note names into frequencies, in equal temperament.</summary>
public static class Pitch
{
    private const string Semitones = "C.D.EF.G.A.B";
    private const float ConcertA = 440;
    private const int ConcertANumber = 4 * 12 + 9;

    /// <summary>The frequency of a note such as "A4" or "F#3".</summary>
    public static float Of(string note)
    {
        if (note is not ([>= 'A' and <= 'G', >= '0' and <= '9'] or [>= 'A' and <= 'G', '#', >= '0' and <= '9']))
            throw new FormatException($"\"{note}\" is no note.");

        var number = 12 * (note[^1] - '0') + Semitones.IndexOf(note[0]) + note.Length - 2;
        return ConcertA * MathF.Pow(2, (number - ConcertANumber) / 12f);
    }
}
