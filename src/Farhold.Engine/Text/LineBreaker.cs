namespace Farhold.Engine.Text;

/// <summary>A stretch of letters on one baseline. Its width is at size 1 and leaves out trailing blanks.</summary>
/// <param name="Scale">The scale of its largest letter.</param>
internal readonly record struct Line(int Start, int End, float Width, float Scale);

/// <summary>Breaks letters into lines: at blanks and after hyphens, and inside a word only if it fills a line.</summary>
internal static class LineBreaker
{
    /// <summary>Keeps text that was measured to fit exactly from wrapping through rounding.</summary>
    public const float Slack = 0.02f;

    /// <summary>Fills <paramref name="lines"/>, and tells whether every word stayed whole.</summary>
    public static bool Break(ReadOnlySpan<Letter> letters, float width, List<Line> lines)
    {
        lines.Clear();
        var (start, lastGap, pen, wordsAreWhole) = (0, 0, 0f, true);
        for (var index = 0; index < letters.Length; index++)
        {
            var letter = letters[index];
            pen += letter.Advance;
            var isTooLong = !letter.IsBlank && index > start && pen > width + Slack;
            if (letter.IsLineBreak || isTooLong)
            {
                wordsAreWhole &= letter.IsLineBreak || lastGap > start;
                var end =
                    letter.IsLineBreak ? index + 1
                    : lastGap > start ? lastGap
                    : index;
                lines.Add(Measure(letters, start, end));
                (start, index, pen) = (end, end - 1, 0);
            }
            else if (letter.IsBlank || (letter.CodePoint == '-' && index > start && !letters[index - 1].IsBlank))
            {
                lastGap = index + 1;
            }
        }

        if (letters.Length > 0)
            lines.Add(Measure(letters, start, letters.Length));
        return wordsAreWhole;
    }

    public static Line Measure(ReadOnlySpan<Letter> letters, int start, int end)
    {
        var (pen, width, scale) = (0f, 0f, end > start ? 0f : 1);
        foreach (var letter in letters[start..end])
        {
            pen += letter.Advance;
            width = letter.IsBlank ? width : pen;
            scale = Math.Max(scale, letter.Emphasis.Scale);
        }
        return new Line(start, end, width, scale);
    }
}
