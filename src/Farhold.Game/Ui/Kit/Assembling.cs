namespace Farhold.Game.Ui.Kit;

/// <summary>Chainable steps that put a widget together and reach into it.</summary>
public static class Assembling
{
    public static SceneObject Named(this SceneObject widget, string name)
    {
        widget.Name = name;
        return widget;
    }

    public static SceneObject Named(this SceneObject widget, Inner name) => widget.Named(name.ToString());

    /// <summary>Starts inactive, until a bind or a flow shows it.</summary>
    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.Active = false;
        return widget;
    }

    /// <summary>Changes a component of the widget, which is added if it is not there.</summary>
    public static SceneObject Set<T>(this SceneObject widget, Action<T> change)
        where T : Component, new()
    {
        change(widget.GetOrAdd<T>());
        return widget;
    }

    /// <summary>Works on a piece of the widget and goes on with the whole.</summary>
    public static SceneObject Its(this SceneObject widget, Inner piece, Action<SceneObject> change)
    {
        change(widget.Piece(piece));
        return widget;
    }

    /// <summary>The piece of that name which lies nearest to the widget's root.</summary>
    public static SceneObject Piece(this SceneObject widget, Inner piece)
    {
        var name = piece.ToString();
        var waiting = new Queue<SceneObject>(widget.Children);
        while (waiting.TryDequeue(out var candidate))
        {
            if (candidate.Name == name)
            {
                return candidate;
            }

            foreach (var child in candidate.Children)
            {
                waiting.Enqueue(child);
            }
        }

        throw new InvalidOperationException($"The widget \"{widget.Name}\" has no {piece}.");
    }
}
