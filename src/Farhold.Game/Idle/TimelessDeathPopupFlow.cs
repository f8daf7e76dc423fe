namespace Farhold.Game.Idle;

/// <summary>Tells the player that a death has cast the hero out of a timeless zone.</summary>
/// <param name="closed">Hears, once the popup has closed, whether the player confirmed it or it was closed for them.</param>
public sealed class TimelessDeathPopupFlow(CancellationToken cancellationToken, Action<bool>? closed = null)
    : BasePopupFlow(cancellationToken)
{
    private bool _isConfirmed;

    public override Task Create()
    {
        Context.AddInteraction("TimelessDeathPopup/Confirm", Confirm);
        return Show("Popups/UI_TimelessDeathPopup", onClosed: OnDialogClosed);
    }

    private Task Confirm()
    {
        _isConfirmed = true;
        return Close();
    }

    private void OnDialogClosed()
    {
        var zoneName = GameClient.Hero.View.LastDeathInfo.Value?.LastDeathZoneName.Value;
        Analytics.Send(new ZoneActionAnalyticsMessage(AnalyticsHelper.ZoneAction.Died, zoneName));
        closed?.Invoke(_isConfirmed);
    }
}
