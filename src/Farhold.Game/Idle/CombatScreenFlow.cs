namespace Farhold.Game.Idle;

/// <summary>The Combat tab. All that it shows belongs to its world root.</summary>
[IngameScreen(IngameState.Combat)]
public sealed class CombatScreenFlow(CancellationToken cancellationToken, Action<List<SubMenuInfo>> submenuHandler)
    : BaseScreenFlow(cancellationToken, submenuHandler)
{
    public override Task Enter()
    {
        Analytics.Send(new UIActionMessage(UIActionId.CombatScreenVisited));
        return Task.CompletedTask;
    }
}
