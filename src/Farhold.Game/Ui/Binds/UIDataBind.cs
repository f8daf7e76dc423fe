using System.Collections;

namespace Farhold.Game.Ui.Binds;

/// <summary>Shows the datum that a layout's context holds under its key.</summary>
public abstract class UIDataBind : Component
{
    private object? _data;

    public required string Key { get; init; }
    public ItemEntry? ItemMapping { get; private set; }

    public object? Data
    {
        get => _data;
        set
        {
            if (IsDestroyed || !HasDataChanged(value))
                return;

            _data = value;
            OnDataChanged();
        }
    }

    public void AddItemMapping(ItemEntry itemMapping) => ItemMapping = itemMapping;

    protected virtual void OnDataChanged() { }

    /// <summary>By identity, never by value. A list always counts, since it may have been refilled in place.</summary>
    protected virtual bool HasDataChanged(object? value) => !ReferenceEquals(value, _data) || value is IList;
}

/// <summary>A bind for one type of datum. Any other type reads as the default.</summary>
public abstract class UIDataBind<T> : UIDataBind
{
    public T? TypedData => Data is T typed ? typed : default;
}
