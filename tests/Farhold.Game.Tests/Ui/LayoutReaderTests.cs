/*
 * Checks LayoutReader against XmlDocument as the reference. Accepted text is read by both, and the
 * two trees are turned into strings of the same form and compared. Text outside the supported
 * subset has to be refused with a position, even where it is valid XML.
 */
using System.Reflection;
using System.Xml;

namespace Farhold.Game.Tests.Ui;

public sealed class LayoutReaderTests
{
    /// <summary>
    /// Rows have the form "assembly:resource", because the layouts come from both the game's and
    /// the tests' assembly.
    /// </summary>
    public static TheoryData<string> Layouts()
    {
        var layouts = new TheoryData<string>();
        foreach (var assembly in new[] { typeof(LayoutLoader).Assembly, typeof(LayoutReaderTests).Assembly })
        {
            foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith("Layouts/")))
                layouts.Add($"{assembly.GetName().Name}:{name}");
        }
        return layouts;
    }

    /// <summary>
    /// Guards against a search that finds too little, which would let the comparison pass on next
    /// to nothing. The colon in the prefix keeps out rows from Farhold.Game.Tests.
    /// </summary>
    [Fact]
    public void Every_layout_of_the_game_is_among_those_compared() =>
        Assert.True(Layouts().Count(row => row.Data.StartsWith("Farhold.Game:")) > 100);

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_shipped_layout_reads_into_the_tree_that_a_full_markup_reader_makes(string layout)
    {
        var (assembly, name) = (layout[..layout.IndexOf(':')], layout[(layout.IndexOf(':') + 1)..]);
        using var reader = new StreamReader(Assembly.Load(assembly).GetManifestResourceStream(name)!);
        AssertReadAlike(reader.ReadToEnd());
    }

    [Theory]
    [InlineData("<A/>")]
    [InlineData(
        " \r\n\t<A name='a'\tother = \"b c\" >\r\n  <Slot>\n<B /><C name=\"x'y\"></C ></Slot>\n <Empty></Empty></A>\n"
    )]
    [InlineData("<_Item><Row-2.b name=''/></_Item>")]
    public void What_a_layout_is_written_with_reads_alike(string text) => AssertReadAlike(text);

    /// <summary>
    /// Some of these are well-formed XML, such as the comment, the CDATA section and the entity,
    /// and others are broken, such as the unquoted value and the crossed tags. Both kinds must fail
    /// in the same way.
    /// </summary>
    [Theory]
    [InlineData("<A>text</A>")]
    [InlineData("<A><!-- a note --></A>")]
    [InlineData("<?xml version=\"1.0\"?><A/>")]
    [InlineData("<A><![CDATA[x]]></A>")]
    [InlineData("<A name='a&amp;b'/>")]
    [InlineData("<A name='two\nlines'/>")]
    [InlineData("<A name='1' name='2'/>")]
    [InlineData("<A name='1'other='2'/>")]
    [InlineData("<A name=1/>")]
    [InlineData("<x:A/>")]
    [InlineData("<A><B></A></B>")]
    [InlineData("<A/><B/>")]
    [InlineData("<Unfinished")]
    [InlineData("<A>")]
    [InlineData("")]
    public void Anything_else_is_refused_rather_than_read_otherwise(string text)
    {
        var failure = Assert.Throws<FormatException>(() => LayoutReader.Read(text));
        Assert.StartsWith("Not a layout at line ", failure.Message);
    }

    [Fact]
    public void A_refusal_says_where()
    {
        // The third line is two spaces and "</C>", so '<' is column 3 and '>' column 6. The
        // mismatch is reported once the whole name has been read.
        var failure = Assert.Throws<FormatException>(() => LayoutReader.Read("<A>\n  <B>\n  </C>\n</A>"));
        Assert.Equal(
            "Not a layout at line 3, column 6, at '>': the element \"B\" is closed by another name.",
            failure.Message
        );
    }

    private static void AssertReadAlike(string text)
    {
        var document = new XmlDocument();
        document.LoadXml(text);
        Assert.Equal(Describe(document.FirstChild!), Describe(LayoutReader.Read(text)));
    }

    /// <summary>
    /// Writes &lt;A name='a'&gt;&lt;B/&gt;&lt;/A&gt; as "A(name=a)[B()[]]". Nodes other than
    /// elements are written with their type, so one that LayoutReader had dropped would show up as
    /// a difference.
    /// </summary>
    private static string Describe(XmlNode node) =>
        node is XmlElement element
            ? $"{element.Name}({string.Join(",", element.Attributes.Cast<XmlAttribute>().Select(a => $"{a.Name}={a.Value}"))})"
                + $"[{string.Join(" ", element.ChildNodes.Cast<XmlNode>().Select(Describe))}]"
            : $"{node.NodeType} {node.Name}";

    /// <summary>
    /// Has to produce exactly the format of the overload above, or equal trees would compare as
    /// different.
    /// </summary>
    private static string Describe(LayoutElement element) =>
        $"{element.Name}({string.Join(",", element.Attributes.Select(a => $"{a.Key}={a.Value}"))})"
        + $"[{string.Join(" ", element.Children.Select(Describe))}]";
}
