/*
 * Checks how marked-up text is parsed, broken into lines, fitted to a box and painted. Most tests
 * build a block through Set, with widths measured by WidthOf rather than written as pixels, so
 * they don't depend on the font's exact metrics. LinesOf turns the placed glyphs back into a
 * string with a bar between lines. A random test and a cache test cover drawing.
 */
using CsCheck;
using Farhold.Engine.Text;

namespace Farhold.Engine.Tests.Text;

public class TextBlockTests
{
    /// <summary>
    /// A tag with an unknown colour or without its closing bracket stays as text, while a closing
    /// tag vanishes even if nothing is open. In the last case the variation selector, the direction
    /// mark and the control character drop out, and the line separator becomes a space.
    /// </summary>
    [Theory]
    [InlineData("<b>Sharp</b> <color=\"grey\">axe</color>", "Sharp axe")]
    [InlineData("1 < 2 > 0 <its name>", "1 < 2 > 0 <its name>")]
    [InlineData("<color=nonsense>a</color></b>", "<color=nonsense>a")]
    [InlineData("<<b>a<color=#f00", "<a<color=#f00")]
    [InlineData("\u2665\ufe0f\u2028a\u202e\u0007", "\u2665 a")]
    public void Known_tags_vanish_and_everything_else_shows(string text, string shown) =>
        Assert.Equal(shown, Markup.Strip(text));

    /// <summary>
    /// Closing the inner colour brings back red for the c, not the default. The d lies outside both
    /// tags and has no colour of its own, hence null.
    /// </summary>
    [Fact]
    public void Colours_nest()
    {
        var text = new TextBlock { Text = "<color=red>a<color=#00f>b</color>c</color>d" };

        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Red, null],
            text.Glyphs.ToArray().Select(glyph => glyph.Letter.Emphasis.Colour)
        );
    }

    [Fact]
    public void A_players_words_cannot_open_or_close_tags()
    {
        // The trailing bracket is deliberate: joined to the "b>" that follows in the template it
        // would read as a bold tag, unless Literal keeps the two apart.
        const string Words = "</color><size=400>hi<";
        var text = new TextBlock { Text = $"<color=red>{Markup.Literal(Words)}b></color>" };

        Assert.Equal(Words + "b>", text.PlainText);
        Assert.All(text.Glyphs.ToArray(), glyph => Assert.Equal(SKColors.Red, glyph.Letter.Emphasis.Colour));
        Assert.Equal(Words, new TextBlock { Text = Words, IsLiteral = true }.PlainText);
    }

    /// <summary>
    /// The width is that of the second argument at the default style. With room for "known-",
    /// "well-known" breaks after its hyphen, while seven letters without a gap in room for three
    /// split as 3, 3 and 1.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("well-known", "known-", "well-|known")]
    [InlineData("aaaaaaa", "aaa", "aaa|aaa|a")]
    [InlineData("a\nb c", "long enough", "a|b c")]
    public void Lines_break_at_gaps_and_inside_a_word_only_when_they_must(string text, string asWideAs, string lines) =>
        Assert.Equal(lines, LinesOf(Set(text, WidthOf(asWideAs), 500)));

    /// <summary>
    /// At 80% of its natural width the word must shrink from 24 to at most 19.2, and the lower
    /// bound of 17 stops it shrinking much more than needed. The second box is too narrow even at
    /// 12, so the size stops there and Fits is false.
    /// </summary>
    [Fact]
    public void Text_shrinks_to_fit_but_not_below_its_least_size()
    {
        var squeezed = Set("Legendary", WidthOf("Legendary") * 0.8f, 100, minSize: 12);
        var hopeless = Set("Legendary", 20, 12, minSize: 12);

        Assert.Equal((true, 1), (squeezed.Fits, squeezed.LineCount));
        Assert.InRange(squeezed.FontSize, 17, 24 * 0.8f);
        Assert.Equal((false, 12), (hopeless.Fits, hopeless.FontSize));
    }

    /// <summary>
    /// The box has room for one line. The count covers characters of the source text: all 13 when
    /// spilling, 7 for "one two", and 5 for "one t", as the added ellipsis is not counted. Fits is
    /// false in all three cases, even where the overflow is hidden.
    /// </summary>
    [Theory]
    [InlineData(TextOverflow.Spill, "one two|three", 13)]
    [InlineData(TextOverflow.Cut, "one two", 7)]
    [InlineData(TextOverflow.Ellipsis, "one t…", 5)]
    public void What_does_not_fit_spills_or_is_cut(TextOverflow overflow, string lines, int shown)
    {
        var text = Set("one two three", WidthOf("one two"), 30, overflow);

        Assert.Equal((lines, shown, false), (LinesOf(text), text.ShownCharacterCount, text.Fits));
    }

    [Fact]
    public void No_text_and_no_box_makes_drawing_fail()
    {
        string[] awkward =
        [
            "<b>",
            "</b>",
            "<s>",
            "<size=0>",
            "<size=9999%>",
            "<color=#4f2>",
            "</color>",
            "<",
            ">",
            "\n",
            " ",
            "-",
            "😀",
            "\ud83d",
        ];
        // Mixes arbitrary characters with pieces likely to upset the parser, such as half a
        // surrogate pair, unfinished tags and extreme sizes. Joined at random, they also form tags
        // that no single piece contains.
        var piece = Gen.OneOf(
            Gen.Char.Select(character => character.ToString()),
            Gen.Int[0, awkward.Length - 1].Select(index => awkward[index])
        );

        // Zero pieces and zero width or height are within the ranges. Drawing has no assertion of
        // its own: an exception from layout, baking or painting fails the sample.
        Gen.Select(piece.Array[0, 30], Gen.Float[0, 300], Gen.Float[0, 100], Gen.Enum<TextOverflow>())
            .Sample(
                (pieces, width, height, overflow) =>
                {
                    var text = Set(string.Concat(pieces), width, height, overflow, minSize: 10);
                    using var surface = SKSurface.Create(new SKImageInfo(8, 8));
                    using var baked = new BakedText(text);
                    baked.Draw(surface.Canvas, SKColors.White, SKColors.White, frame: 0);
                    Assert.InRange(text.ShownCharacterCount, 0, text.Text.Length);
                    Assert.DoesNotContain('\0', text.PlainText);
                },
                iter: 300,
                threads: 1
            );
    }

    [Fact]
    public void Painting_text_at_many_sizes_keeps_only_a_few_sizes_of_letters_drawn()
    {
        var style = TextStyle.Default with { Shadow = SKColors.Black };
        using var surface = SKSurface.Create(new SKImageInfo(400, 100));
        // Steps of 0.125 from 10 up to 60 give 400 different sizes, and a float holds each
        // exactly. If every size kept its own set of letters, the count below would far exceed its
        // limit.
        for (var size = 10f; size < 60; size += 0.125f)
        {
            var text = new TextBlock { Text = "7", Style = style with { Size = size } };
            surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(0, 80));
            TextPainter.Paint(surface.Canvas, text, SKColors.White);
        }

        // The cache is the drawing library's, and one that is in use may overshoot its limit for a while.
        Assert.InRange(SKGraphics.GetFontCacheCountUsed(), 1, 2 * TextPainter.KeptLetterSets);
    }

    /// <summary>
    /// Measures without a frame, so nothing wraps or shrinks and the result is the natural width on
    /// one line.
    /// </summary>
    private static float WidthOf(string text) =>
        new TextBlock { Text = text }
            .Measure()
            .X;

    /// <summary>
    /// Builds a wrapping block in a box at the origin. With minSize left at 0 the tests expect the
    /// text to keep its size and overflow; passing a size lets it shrink down to that.
    /// </summary>
    private static TextBlock Set(
        string text,
        float width,
        float height,
        TextOverflow overflow = default,
        float minSize = 0
    ) =>
        new()
        {
            Text = text,
            Frame = new TextFrame(Vector2.Zero, new(width, height))
            {
                Wraps = true,
                Overflow = overflow,
                MinFontSize = minSize,
            },
        };

    /// <summary>
    /// Glyphs with the same baseline form a line, in the order in which they first appear. The cast
    /// to char holds only for characters of one UTF-16 unit, so don't use this with emoji. Trimming
    /// drops the space at which a line was broken.
    /// </summary>
    private static string LinesOf(TextBlock text) =>
        string.Join(
            '|',
            text.Glyphs.ToArray()
                .GroupBy(glyph => glyph.Baseline, glyph => (char)glyph.Letter.CodePoint)
                .Select(line => string.Concat(line).TrimEnd())
        );
}
