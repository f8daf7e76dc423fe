namespace Farhold.Game.Screens.Hero.Skills;

/// <summary>The window for talents, which heroes do not have yet. No screen opens it.</summary>
public sealed class TalentsPopupFlow(CancellationToken cancellationToken) : BasePopupFlow(cancellationToken)
{
    public override Task Create()
    {
        Context.AddStaticData("Popup/Title", "Talents");
        Context.AddInteraction(CloseKey, Close);
        return Show("Popups/UI_Talents");
    }
}
