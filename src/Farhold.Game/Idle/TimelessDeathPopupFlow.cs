namespace Farhold.Game.Idle;

/// <summary>Tells the player that a death has cast the hero out of a timeless zone.</summary>
public sealed class TimelessDeathPopupFlow(CancellationToken cancellationToken) : BasePopupFlow(cancellationToken)
{
    public override Task Create()
    {
        Context.AddInteraction("TimelessDeathPopup/Confirm", Close);
        return Show("Popups/UI_TimelessDeathPopup", onClosed: OnDialogClosed);
    }

    private void OnDialogClosed()
    {
        var zoneName = GameClient.Hero.View.LastDeathInfo.Value?.LastDeathZoneName.Value;
        Analytics.Send(new ZoneActionAnalyticsMessage(AnalyticsHelper.ZoneAction.Died, zoneName));
    }
}
