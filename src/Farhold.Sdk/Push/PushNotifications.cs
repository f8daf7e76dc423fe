namespace Farhold.Sdk.Push;

/// <summary>Tells the cloud where to send the player's notifications, and which of them were clicked.</summary>
public sealed class PushNotifications : SessionService
{
    private const string Service = "push2";
    private const string ProviderType = "FCM";
    private const int NoAnswerStatus = 500;

    private readonly string _deviceToken;

    public PushNotifications(Session session, string deviceToken)
        : base(session)
    {
        ArgumentException.ThrowIfNullOrEmpty(deviceToken);
        _deviceToken = deviceToken;
    }

    /// <summary>Unregisters instead when the device has notifications switched off.</summary>
    public void RegisterDevice(Action onSuccess, Action<int, string> onError)
    {
        if (Context.Host.Device.AreRemoteNotificationsEnabled)
            Post(
                "1",
                "devices/register",
                new() { ["messageToken"] = _deviceToken, ["type"] = ProviderType },
                onSuccess,
                onError
            );
        else
            UnregisterDevice(onSuccess, onError);
    }

    public void UnregisterDevice(Action onSuccess, Action<int, string> onError) =>
        Post("1", "devices/unregister", null, onSuccess, onError);

    public void NotificationClicked(string? campaignId, Action onSuccess, Action<int, string> onError)
    {
        ThrowIfDisposed();

        // The id comes from a notification's payload. Escaping leaves dots alone, and these would climb the path.
        if (campaignId is null or "" or "." or "..")
            PostEvent(() => onError(400, "Invalid campaign id"));
        else
            Post(
                "2",
                $"campaigns/{Uri.EscapeDataString(campaignId)}/feedback",
                new() { ["providerType"] = ProviderType },
                onSuccess,
                onError
            );
    }

    private void Post(string version, string method, JsonObject? body, Action onSuccess, Action<int, string> onError)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);

        var request = Request(Service, version, method, body);
        request.DoNotLogBody = true;
        Call(
            HttpVerb.Post,
            request,
            _ => onSuccess(),
            failure => onError(failure.Status ?? NoAnswerStatus, failure.Message)
        );
    }
}
