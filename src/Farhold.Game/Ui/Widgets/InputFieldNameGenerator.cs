namespace Farhold.Game.Ui.Widgets;

/// <summary>Marks the field in which a name is entered.</summary>
public sealed class InputFieldNameGenerator : Component
{
    public InputField? InputField { get; init; }
}
