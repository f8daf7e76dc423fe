/*
 * Gives each kind of mistake its own code and title, and passes them all through Report, which
 * also sets the flag that SchemaGenerator reads before it checks and before it emits.
 */
using Microsoft.CodeAnalysis;

namespace Farhold.Protocol.Generator.Parsing;

/// <summary>Reports mistakes in schema files as compiler errors at their lines.</summary>
internal sealed class SchemaErrors(Action<Diagnostic> report)
{
    /// <summary>
    /// Never goes back to false, so it covers all files and both stages.
    /// </summary>
    public bool Any { get; private set; }

    public void Syntax(Location at, string message) => Report("SCHEMA001", "Malformed line", at, message);

    public void BadType(Location at, string message) => Report("SCHEMA002", "Unusable type", at, message);

    public void BadId(Location at, string message) => Report("SCHEMA003", "Unusable id", at, message);

    public void BadName(Location at, string message) => Report("SCHEMA004", "Unusable name", at, message);

    private void Report(string id, string title, Location at, string message)
    {
        Any = true;
        // The message is an argument and not the format, because the parser's texts contain
        // braces.
        var descriptor = new DiagnosticDescriptor(id, title, "{0}", "Schema", DiagnosticSeverity.Error, true);
        report(Diagnostic.Create(descriptor, at, message));
    }
}
