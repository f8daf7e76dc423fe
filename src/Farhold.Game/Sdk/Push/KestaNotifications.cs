using Farhold.Game.Sdk.StandIns;

namespace Farhold.Game.Sdk.Push;

/// <summary>The push library: gets the device's token and delivers notifications, always on the main thread.</summary>
public sealed class KestaNotifications(IPushMessaging messaging) : IPushListener
{
    private readonly Lock _gate = new();
    private NotificationsQueue? _queue;
    private Action<string, bool>? _tokenReceived;
    private Action<string>? _notificationReceived;
    private Action<ErrorType, string>? _registrationError;
    private Status _status;
    private string _cachedDeviceToken = "";
    private bool _cachedEnabledState;

    /// <summary>Why no token came.</summary>
    public enum ErrorType
    {
        InvalidState,
        SystemError,
    }

    private enum Status
    {
        Unregistered,
        Pending,
        Registered,
    }

    public static KestaNotifications Current =>
        GameApplication.Current.Slots.GetOrCreate(() => new KestaNotifications(SdkPlatform.Push));

    /// <summary>Answers at once when the token is known, or when another registration is still waiting for it.</summary>
    public void Register(
        Action<string, bool> onTokenReceived,
        Action<string> onNotification,
        Action<ErrorType, string> onError
    )
    {
        ArgumentNullException.ThrowIfNull(onTokenReceived);
        ArgumentNullException.ThrowIfNull(onNotification);
        ArgumentNullException.ThrowIfNull(onError);

        Status before;
        lock (_gate)
        {
            before = _status;
            if (before != Status.Pending)
                (_tokenReceived, _notificationReceived, _registrationError) = (
                    onTokenReceived,
                    onNotification,
                    onError
                );
            if (before == Status.Unregistered)
                _status = Status.Pending;
        }

        if (before == Status.Registered)
            onTokenReceived(_cachedDeviceToken, _cachedEnabledState);
        else if (before == Status.Pending)
            onError(ErrorType.InvalidState, "Wrong state! Registration is pending!");
        else
            Connect();
    }

    public void TokenReceived(string deviceToken, bool enabled)
    {
        lock (_gate)
        {
            (_status, _cachedDeviceToken, _cachedEnabledState) = (Status.Registered, deviceToken, enabled);
            if (_tokenReceived is { } callback)
                _queue?.Enqueue(() => callback(deviceToken, enabled));
        }
    }

    public void RegistrationFailed(string message)
    {
        lock (_gate)
        {
            if (_registrationError is { } callback)
                _queue?.Enqueue(() => callback(ErrorType.SystemError, message));
            (_status, _tokenReceived, _notificationReceived, _registrationError) = (
                Status.Unregistered,
                null,
                null,
                null
            );
        }
    }

    public void NotificationReceived(string payload)
    {
        lock (_gate)
        {
            if (_notificationReceived is { } callback)
                _queue?.Enqueue(() => callback(payload));
        }
    }

    private void Connect()
    {
        if (_queue is null)
        {
            _queue = NotificationsQueue.Init();
            _queue.OnForeground += messaging.CheckActivityExtrasForClickedMessage;
            _queue.OnApplicationQuitEvent += Disconnect;
        }

        messaging.Connect(this);
    }

    private void Disconnect()
    {
        KXDebug.Log("Disposing KestaNotifications service");
        messaging.Disconnect();
    }
}
