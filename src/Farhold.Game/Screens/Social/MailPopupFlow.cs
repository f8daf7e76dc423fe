namespace Farhold.Game.Screens.Social;

/// <summary>The window for mail, which the server does not send yet. No screen opens it.</summary>
public sealed class MailPopupFlow(CancellationToken cancellationToken) : BasePopupFlow(cancellationToken)
{
    public static Task SellAll() => Task.CompletedTask;

    public override Task Create()
    {
        Context.AddStaticData("Popup/Title", "Mail");
        Context.AddInteraction(CloseKey, Close);
        return Show("Popups/UI_Mail");
    }
}
