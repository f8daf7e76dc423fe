namespace Farhold.Game.App.Utilities;

/// <summary>For writing to fields and listening to them.</summary>
public static class FieldExtensions
{
    /// <summary>Writes the value and tells the listeners, even if it is the value they know.</summary>
    public static void SetAndNotify<T>(this Field<T> field, T value)
    {
        field.Value = value;
        field.Notify();
    }

    /// <summary>Adds a listener to the field's changes, and gives the action that removes it again.</summary>
    public static Action Listen<T>(this Field<T> field, Action<T> listener)
    {
        field.ModifiedValue += listener;
        return () => field.ModifiedValue -= listener;
    }

    /// <summary>As <see cref="Listen{T}"/>, but the listener hears the present value first.</summary>
    public static Action Follow<T>(this Field<T> field, Action<T> listener)
    {
        listener(field.Value);
        return field.Listen(listener);
    }

    /// <summary>Adds a listener to every change of the view, and gives the action that removes it again.</summary>
    public static Action Listen(this IView view, Action<IView> listener)
    {
        view.StateModified += listener;
        return () => view.StateModified -= listener;
    }
}
