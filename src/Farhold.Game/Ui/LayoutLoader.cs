/*
 * Turns a layout's name into a live tree of nodes. Load gets the parsed document from Read, has
 * UiService build it under the parent, and only then raises Loaded with the finished root. The
 * parsed documents and the event belong to the one instance that Current takes from the
 * application's slots, so Load and Exists share them.
 */
namespace Farhold.Game.Ui;

/// <summary>Reads layout documents, each once, and builds them.</summary>
public sealed class LayoutLoader
{
    private readonly Dictionary<string, LayoutElement> _documents = [];

    /// <summary>A layout has been built.</summary>
    public event Action<string, UINode>? Loaded;

    public static LayoutLoader Current => GameApplication.Current.Slots.GetOrCreate<LayoutLoader>();

    public static UINode Load(string layout, UINode? parent, UIContext context)
    {
        var root =
            UiService.LoadUI(Current.Read(layout), parent, context)
            ?? throw new FormatException($"The root element of the layout \"{layout}\" must name a template.");
        Current.Loaded?.Invoke(layout, root);
        return root;
    }

    /// <summary>Whether there is such a layout, for a name that the server chooses.</summary>
    public static bool Exists(string layout) =>
        Current._documents.ContainsKey(layout)
        || GameApplication.Current.Resources.Find<string>("Layouts/" + layout) is not null;

    internal static Template RequireTemplate(string name) =>
        GameApplication.Current.Resources.LoadTemplate(name)
        ?? throw new KeyNotFoundException($"There is no template \"{name}\".");

    private LayoutElement Read(string layout)
    {
        if (_documents.TryGetValue(layout, out var root))
            return root;

        var text =
            GameApplication.Current.Resources.LoadText("Layouts/" + layout)
            ?? throw new KeyNotFoundException($"There is no layout \"{layout}\".");
        // Stored only once parsing succeeds: a malformed layout leaves nothing behind and throws
        // again at the next request.
        return _documents[layout] = LayoutReader.Read(text);
    }
}
