namespace Farhold.Game.Sdk.Identity;

/// <summary>Asks the player whether to sign in, and then links the account or switches to the player that it belongs to.</summary>
public sealed class VelmoGoogleConnectorPopupFlow : ConfirmationPopupFlow
{
    public const string Title = "Sync with Google";
    public const string Question =
        "Are you sure you want to connect to Google Play Games? If you have another device that is synced you will lose the progress on this device.";

    public VelmoGoogleConnectorPopupFlow(CancellationToken ct)
        : base(Title, Question, ct, null) => Callback = Accept;

    /// <summary>Raised when the attempt is over, whatever its outcome.</summary>
    public event Action? OnConfirm;

    public async Task Accept()
    {
        await ConnectToGooglePlayAsync();
        OnConfirm?.Invoke();
    }

    private static async Task ConnectToGooglePlayAsync()
    {
        var velmo = Services.Velmo;
        if (!await velmo.PlatformIdentity.Authenticate())
        {
            Services.ErrorMessage.ShowMessage("Failed to authenticate with Google Play");
            return;
        }

        var previousPlayerId = velmo.Session.GetPlayerId();
        switch (await velmo.Session.LoginNetwork(velmo.PlatformIdentity))
        {
            case VelmoLoginStatus.Success:
                // The reconnect that follows logs in to the game server as the new player.
                if (velmo.Session.GetPlayerId() != previousPlayerId)
                    ServiceLocator<IClient>.Service?.Disconnect();
                break;
            case VelmoLoginStatus.PlayerNotFound:
                if (!await velmo.Session.AddNetwork(velmo.PlatformIdentity))
                    Services.ErrorMessage.ShowMessage("Failed to connect Google Play");
                break;
            default:
                Services.ErrorMessage.ShowMessage("Failed to log in with Google Play");
                break;
        }
    }
}
