/*
 * Shows error texts and connection indicators by writing values into one UI context, and sends
 * failures to analytics and the crash reporter. The constructor fills the context and subscribes
 * to the application's log and to unhandled exceptions, while AttachToClient moves the client
 * subscriptions and sets the overlay's layout. Texts pass through the main-thread dispatcher,
 * which runs Show at once and Expire after a delay. Shutdown detaches the client only; log and
 * exception reports go on.
 */
using static FHA.ClientErrorAnalyticsMessage;

namespace Farhold.Game.App.Errors;

/// <summary>Owns the error overlay, and passes the client's and the engine's failures on to those who record them.</summary>
public sealed class ErrorMessageService : IErrorMessageService
{
    private const float DisplaySeconds = 3;
    private const string ReconnectKey = "ErrorText/Reconnect";
    private const string BadConnectionKey = "ErrorText/BadConnection";
    private const string PlayKey = "ErrorText/Play";

    private readonly GameApplication _app = GameApplication.Current;
    private readonly UIContext _context = new();
    private IClient? _attachedClient;
    /// <summary>
    /// Counts messages shown whose expiry has not run yet. With texts shown at 0 s and 2 s, the
    /// expiry at 3 s lowers it from 2 to 1 and leaves the second text, and the one at 5 s reaches 0
    /// and clears it. Only dispatched callbacks touch it, so it has no lock.
    /// </summary>
    private int _showMessageRefCount;

    public ErrorMessageService()
    {
        SetText("");
        _context.AddStaticData(ReconnectKey, false);
        _context.AddStaticData(BadConnectionKey, false);
        _context.AddStaticData(PlayKey, "");

        _app.Log.Written += HandleLogEntry;
        AppDomain.CurrentDomain.UnhandledException += HandleUnresolvedException;
        // The domain's event outlives the application and would keep this service reachable
        // through its handler.
        _app.Quitting += () => AppDomain.CurrentDomain.UnhandledException -= HandleUnresolvedException;
    }

    public bool BadConnection
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _context.AddStaticData(BadConnectionKey, value);
        }
    }

    public void AttachToClient(IClient? client)
    {
        // The old client's handlers go first, so attaching the same client twice does not report
        // each error twice. Null only detaches, and the layout is set all the same.
        _attachedClient?.ErrorOccurred -= HandleErrorOccurred;
        _attachedClient?.SerializationExceptionOccurred -= HandleSerializationExceptionOccurred;
        _attachedClient = client;
        client?.ErrorOccurred += HandleErrorOccurred;
        client?.SerializationExceptionOccurred += HandleSerializationExceptionOccurred;
        Services.UiService.SetLayout("ErrorOverlay", "UI_ErrorText", _context);
    }

    public void Shutdown() => AttachToClient(null);

    public void ShowMessage(string? message)
    {
        var dispatcher = _app.Slots.Require<IMainThreadDispatcher>();
        dispatcher.Dispatch(() => Show(message ?? ""));
        // Each Show needs exactly one Expire, or the count would never return to zero and the text
        // would stay.
        dispatcher.Dispatch(Expire, DisplaySeconds);
    }

    public void ToggleReconnectOverlay(bool active) => _context.AddStaticData(ReconnectKey, active);

    private static void SendClientError(string message, string place, MessageSource source) =>
        Analytics.Send(
            new ClientErrorAnalyticsMessage
            {
                Message = message,
                StackTrace = place,
                Source = source,
            }
        );

    private static void HandleSerializationExceptionOccurred(
        ViewControllerPairBase pair,
        Exception ex,
        GamePacket packet
    )
    {
        // Analytics takes the packet's position in its stack trace field, as values parted by
        // semicolons; the real stack trace goes to the crash report.
        var place = $"{pair.Name};{packet.Id};{packet.FieldId};{packet.RequestId};{packet.PayloadLength}";
        SendClientError(ex.Message, place, MessageSource.SerializationException);

        // The answer to a token refresh is a credential, which no report may carry.
        var holdsToken =
            packet.Id == Pairs.Player && packet.FieldId == Services.GameClient.Player.Controller.RefreshTokenId;
        var payload = holdsToken ? "" : Convert.ToBase64String(packet.Payload);
        CrashReport.Send($"{CrashReport.Headline(ex)} : {pair.Name}", ex.StackTrace, payload);
    }

    private void HandleErrorOccurred(ViewControllerPairBase pair, byte code, string message)
    {
        // For a server error the player sees just the code and analytics gets the message. An
        // invalid request shows its message and is not sent, and other codes do nothing here.
        if (code is ErrorCode.SERVER_ERROR or ErrorCode.INTERNAL_SERVER_ERROR)
        {
            ShowMessage($"Server error: {code}");
            SendClientError(message, $"{pair.Name};{code}", MessageSource.ErrorMessageService);
        }
        else if (code is ErrorCode.INVALID_REQUEST)
        {
            ShowMessage(message);
        }
    }

    private void HandleUnresolvedException(object? sender, UnhandledExceptionEventArgs? args)
    {
        // The runtime types the exception as a plain object, so anything else is passed over.
        if (args?.ExceptionObject is Exception exception)
            Report(CrashReport.Headline(exception), exception, sender?.GetType().FullName ?? "Unresolved");
    }

    private void HandleLogEntry(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Exception)
            Report(entry.Message, entry.Exception, "EngineLog");
    }

    // These reports come from any thread, also from one on which no application is current.
    private void Report(string text, Exception? exception, string origin) =>
        _app.Slots.Find<ICrashReporter>()?.LogCrash(text, exception?.StackTrace ?? "", origin);

    private void Show(string message)
    {
        _showMessageRefCount++;
        SetText(message);
        // Going back to empty at once makes the next message a change to "Play" again, even while
        // this text still shows.
        _context.AddStaticData(PlayKey, "Play");
        _context.AddStaticData(PlayKey, "");
    }

    private void Expire()
    {
        if (--_showMessageRefCount == 0)
            SetText("");
    }

    private void SetText(string text)
    {
        _context.AddStaticData("ErrorText/Text", text);
        _context.AddStaticData("ErrorText/ErrorTextMsg", text);
    }
}
