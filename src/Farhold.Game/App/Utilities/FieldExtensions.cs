namespace Farhold.Game.App.Utilities;

/// <summary>For fields that the client writes itself.</summary>
public static class FieldExtensions
{
    /// <summary>Writes the value and tells the listeners, even if it is the value they know.</summary>
    public static void SetAndNotify<T>(this Field<T> field, T value)
    {
        field.Value = value;
        field.Notify();
    }
}
