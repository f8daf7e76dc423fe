using Farhold.Game.Sdk.Identity;
using Farhold.Sdk.Identity;
using Farhold.Sdk.Push;
using Farhold.Sdk.Runtime;

namespace Farhold.Game.Sdk.Push;

/// <inheritdoc cref="IPushNotificationsAdapter"/>
public sealed class PushNotificationsAdapter : VelmoAdapter<PushNotifications>, IPushNotificationsAdapter
{
    /// <summary>Whoever has the token can send to the device, so the log gets this in its place.</summary>
    private const string MaskedToken = "***";

    private readonly List<string> _pushCampaignsClicked = [];
    private Session? _sessionService;
    private string _pushNotificationToken = "";
    private bool _pushEnabled;

    /// <summary>The campaigns whose click did not reach the cloud. They are not sent again.</summary>
    internal IReadOnlyList<string> UnreportedClicks => _pushCampaignsClicked;

    public Task Initialize(ISessionAdapter session)
    {
        _sessionService = session.SdkSession;
        if (_pushNotificationToken.Length > 0)
            RegisterPushDevice();
        else
            KestaNotifications.Current.Register(
                OnToken,
                OnNotification,
                (_, message) => Note("RegisterToPushService", $"Failed to get device token. Error : {message}")
            );
        return Task.CompletedTask;
    }

    private static void Note(string step, string text) => KXDebug.Log($"[OvelleManager::{step}] - {text}");

    private void OnToken(string token, bool enabled)
    {
        Note("RegisterToPushService", $"Successfully registered. Token : {MaskedToken}");
        (_pushNotificationToken, _pushEnabled) = (token, enabled);
        RegisterPushDevice();
    }

    private void OnNotification(string payload)
    {
        Note("RegisterToPushService", $"Push message received. Payload size: {payload.Length}");
        HandlePushMessage(payload);
    }

    private void RegisterPushDevice()
    {
        Service = new PushNotifications(_sessionService!, _pushNotificationToken);
        Note("RegisterPushDevice", $"Device token for registering to Kesta Push service : {MaskedToken}");
        if (_pushEnabled)
        {
            Service.RegisterDevice(
                () => Note("RegisterDevice", "Successfully registered to Velmo Push!"),
                (_, message) => Note("RegisterDevice", $"Failed to register to Velmo Push: {message}")
            );
        }
        else
        {
            Service.UnregisterDevice(
                () => Note("UnregisterDevice", "Success"),
                (_, message) => Note("UnregisterDevice", $"Failed: {message}")
            );
        }
    }

    private void HandlePushMessage(string payload)
    {
        if (Json.ParseObject(payload) is not { } message)
        {
            Note("HandlePushMessage", "hash table is null");
            return;
        }

        if (!message.ContainsKey("campaignId") || !message.IsTrue("clicked"))
            return;

        var campaignId = message.Text("campaignId");
        if (Service is null)
            _pushCampaignsClicked.Add(campaignId);
        else
            ReportPushClick(Service, campaignId);
    }

    private void ReportPushClick(PushNotifications service, string campaignId)
    {
        Note("HandlePushMessage", "Reporting click");
        service.NotificationClicked(
            campaignId,
            () => Note("HandlePushMessage", $"Click reported for campaign {campaignId}"),
            (_, message) =>
            {
                Note("HandlePushMessage", $"Failed to report click for campaign {campaignId}. Error: {message}");
                _pushCampaignsClicked.Add(campaignId);
            }
        );
    }
}
