namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows the hero's chests.</summary>
internal sealed class ChestHandler : Handler<ChestView>
{
    private const int Capacity = 20;

    protected override void Project(Hero hero, ChestView view) => view.ChestAmount.Value = new(0, Capacity);
}
