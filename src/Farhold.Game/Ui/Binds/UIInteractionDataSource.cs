namespace Farhold.Game.Ui.Binds;

/// <summary>One value of the form data that travels with an interaction.</summary>
public abstract class UIInteractionDataSource : Component
{
    public required string Key { get; init; }

    public abstract object? GetData();

    /// <summary>Puts back what <see cref="GetData"/> took, when nothing came of the use.</summary>
    public virtual void GiveBack(object? value) { }
}
