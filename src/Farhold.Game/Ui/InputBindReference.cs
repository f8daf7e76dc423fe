namespace Farhold.Game.Ui;

/// <summary>An argument of an interaction that is filled from the form data of each use.</summary>
public abstract class InputBindReference(string key)
{
    public string Key { get; } = key;

    public abstract void SetValue(object? value);
}

/// <summary>A slot of one type. A value of any other type clears it.</summary>
public sealed class InputBindReference<T>(string key) : InputBindReference(key)
{
    public T Value { get; private set; } = default!;

    public static InputBindReference<T> From(string key) => new(key);

    public override void SetValue(object? value) => Value = value is T typed ? typed : default!;
}
