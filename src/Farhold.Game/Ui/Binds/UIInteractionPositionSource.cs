namespace Farhold.Game.Ui.Binds;

/// <summary>Gives the world position of its own object.</summary>
public sealed class UIInteractionPositionSource : UIInteractionDataSource
{
    public override object? GetData() => Owner.Position;
}
