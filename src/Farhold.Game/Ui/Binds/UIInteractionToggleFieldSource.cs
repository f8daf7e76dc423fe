namespace Farhold.Game.Ui.Binds;

/// <summary>Gives whether a toggle is on.</summary>
public sealed class UIInteractionToggleFieldSource : UIInteractionDataSource
{
    public required Toggle ToggleField { get; init; }

    public override object? GetData() => ToggleField.IsOn;
}
