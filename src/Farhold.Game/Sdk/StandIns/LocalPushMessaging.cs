using System.Security.Cryptography;
using System.Text;
using Farhold.Game.Sdk.Push;
using Farhold.Sdk.Native;

namespace Farhold.Game.Sdk.StandIns;

/// <summary>Stands in for the push-message service: one token for each installation, and only the messages that it is handed.</summary>
public sealed class LocalPushMessaging(IDevice device) : IPushMessaging
{
    private IPushListener? _listener;

    public string Token { get; } =
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"push:{device.InstallationId}")));

    public void Connect(IPushListener listener)
    {
        _listener = listener;
        listener.TokenReceived(Token, device.AreRemoteNotificationsEnabled);
    }

    public void Disconnect() => _listener = null;

    /// <summary>Nothing waits: a desktop game is never started by a notification.</summary>
    public void CheckActivityExtrasForClickedMessage() { }

    public void Deliver(string payload) => _listener?.NotificationReceived(payload);
}
