/*
 * Runs the schema generator in memory on small schemas and inspects its diagnostics and generated
 * code. Generate turns each string into an additional file named after its position, so the first
 * is 0.schema. One test gives a schema with a single mistake and expects one error and no code.
 * The other gives two valid files and looks into the code made from them.
 */
using Farhold.Protocol.Generator;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Farhold.Protocol.Tests.Generator;

/// <summary>
/// The expected ids fall into groups: SCHEMA001 for text that cannot be parsed, SCHEMA002 for types
/// that are missing or not allowed in that place, SCHEMA003 for numbers that repeat, go backwards
/// or are too large, and SCHEMA004 for names that clash or cannot be used.
/// </summary>
public class SchemaGeneratorTests
{
    // A bar stands for a line break.
    [Theory]
    [InlineData("message A {|1 x|}", "SCHEMA001", 2)]
    [InlineData("message A {|99999999999 x int|}", "SCHEMA001", 2)]
    [InlineData("|message A {|1 x int|message B {}", "SCHEMA001", 2)]
    [InlineData("message A {}|}", "SCHEMA001", 2)]
    [InlineData("pair 1 P {|1 x int|}", "SCHEMA001", 2)]
    [InlineData("message A {|1 x int|2 y Missing|}", "SCHEMA002", 3)]
    [InlineData("message A {|1 x date[]|}", "SCHEMA002", 2)]
    [InlineData("message A {|1 x int?|}", "SCHEMA002", 2)]
    [InlineData("message A {|1 x int secret|}", "SCHEMA002", 2)]
    [InlineData("enum E {}|pair 1 P {|operation 1 Go E -> E|}", "SCHEMA002", 3)]
    [InlineData("pair 1 P {|event 1 Rang Missing|}", "SCHEMA002", 2)]
    [InlineData("message A {|1 x int|1 y int|}", "SCHEMA003", 3)]
    [InlineData("enum E {|2 B|1 A|}", "SCHEMA003", 3)]
    [InlineData("pair 1 P {}|pair 1 Q {}", "SCHEMA003", 2)]
    [InlineData("message A {}|pair 1 P {|operation 32768 Go A -> A|}", "SCHEMA003", 3)]
    [InlineData("message A {|1 item_id int|2 itemId int|}", "SCHEMA004", 3)]
    [InlineData("message A {|1 a int|}", "SCHEMA004", 2)]
    [InlineData("message A {|1 clone int|}", "SCHEMA004", 2)]
    [InlineData("message PView {}|pair 1 P {}", "SCHEMA004", 2)]
    [InlineData("message class {}", "SCHEMA004", 1)]
    public void A_mistake_is_one_error_at_its_line(string schema, string id, int line)
    {
        var result = Generate(schema);

        var error = Assert.Single(result.Diagnostics);
        // Roslyn counts lines from zero, hence the added one.
        var at = error.Location.GetLineSpan();
        Assert.Equal((id, DiagnosticSeverity.Error), (error.Id, error.Severity));
        Assert.Equal(("0.schema", line), (at.Path, at.StartLinePosition.Line + 1));
        // A single error holds back the output for the whole schema.
        Assert.Empty(result.GeneratedTrees);
    }

    [Fact]
    public void Files_share_their_types_and_comments_become_documentation()
    {
        // The blank line separates the remark about the file from the message's own comment.
        // Message A uses B, which is declared in the second file.
        var result = Generate("// About the file.||// Less <is> more.|message A {|1 class B[] // Many.|}", "enum B {}");

        Assert.Empty(result.Diagnostics);
        // Diagnostics of a syntax tree cover syntax alone, so this does not show that the types
        // used in the code exist.
        Assert.Empty(result.GeneratedTrees.SelectMany(tree => tree.GetDiagnostics()));
        var code = result.GeneratedTrees.Single(tree => tree.FilePath.EndsWith("A.g.cs")).ToString();
        Assert.Contains("<summary>Less &lt;is&gt; more.</summary>", code);
        Assert.Contains("<summary>Many.</summary>", code);
        // The keyword class is accepted as a field name, since the property is called Class, while
        // a message of that name is refused.
        Assert.Contains("RepeatedEnumField<B> Class", code);
    }

    /// <summary>
    /// The compilation has no sources or references, so the schema files are the generator's input.
    /// </summary>
    private static GeneratorDriverRunResult Generate(params string[] files) =>
        CSharpGeneratorDriver
            .Create(
                [new SchemaGenerator().AsSourceGenerator()],
                files.Select((text, index) => new SchemaFile($"{index}.schema", text.Replace('|', '\n')))
            )
            .RunGenerators(CSharpCompilation.Create("Sample"))
            .GetRunResult();

    private sealed class SchemaFile(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
