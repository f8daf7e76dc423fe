namespace Farhold.Game.App.Utilities;

/// <summary>Lets a feature join a list by the path of its template alone.</summary>
public static class ResourceExtensions
{
    /// <summary>Every template whose path begins with the folder, in the order of their paths.</summary>
    public static IReadOnlyList<Template> TemplatesUnder(this ResourceLibrary resources, string folder) =>
        [
            .. resources
                .Paths<Template>()
                .Where(path => path.StartsWith(folder, StringComparison.OrdinalIgnoreCase))
                .Order(StringComparer.OrdinalIgnoreCase)
                .Select(path => resources.LoadTemplate(path)!),
        ];
}
