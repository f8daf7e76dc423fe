/*
 * Registers a single step over all .schema files together, since a declaration in one may use
 * types from another. Generate parses them into one Schema, checks it and adds the emitted
 * sources, and an error at either stage means that no code is added.
 */
using System.Collections.Immutable;
using Farhold.Protocol.Generator.Emitting;
using Farhold.Protocol.Generator.Parsing;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Farhold.Protocol.Generator;

/// <summary>Turns a project's <c>.schema</c> files into the protocol's classes, or into compiler errors.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class SchemaGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // Collect makes one array of the files, so a change to any of them runs Generate over all
        // of them again.
        var files = context
            .AdditionalTextsProvider.Where(file => file.Path.EndsWith(".schema", StringComparison.Ordinal))
            .Select((file, token) => (file.Path, Text: file.GetText(token) ?? SourceText.From("")))
            .Collect();
        context.RegisterSourceOutput(files, Generate);
    }

    private static void Generate(SourceProductionContext context, ImmutableArray<(string Path, SourceText Text)> files)
    {
        var schema = new Schema();
        var errors = new SchemaErrors(context.ReportDiagnostic);
        // Ordinal order by path keeps the result, and the choice of which duplicate gets reported,
        // independent of the order in which files arrive.
        foreach (var (path, text) in files.OrderBy(file => file.Path, StringComparer.Ordinal))
            new SchemaParser(schema, errors).Parse(path, text);

        // A line that did not parse would come back as a crowd of unknown types.
        if (!errors.Any)
            new SchemaChecker(schema, errors).Check();
        if (errors.Any)
            return;

        foreach (var (name, code) in SchemaEmitter.Emit(schema))
            context.AddSource($"{name}.g.cs", code);
    }
}
