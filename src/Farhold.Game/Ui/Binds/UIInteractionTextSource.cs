namespace Farhold.Game.Ui.Binds;

/// <summary>Gives the text of a label, and leaves it as it is.</summary>
public sealed class UIInteractionTextSource : UIInteractionDataSource
{
    public required Label Text { get; init; }

    public override object? GetData() => Text.Text;
}
