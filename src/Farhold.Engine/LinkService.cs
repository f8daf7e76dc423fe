namespace Farhold.Engine;

/// <summary>
/// How a host shows a link to the player. A private link carries a secret, such as an access token, that no other
/// program or user of the machine may learn on its way. The host reports, on any thread, why it could not open one.
/// </summary>
public delegate void LinkHandler(Uri link, bool isPrivate, Action<string> failed);

/// <summary>The one way out to the player's browser or mail program.</summary>
public sealed class LinkService(LinkHandler? open, LogBook log, Action<Action>? post = null)
{
    public event Action<Uri>? Opened;

    /// <summary>A link did not open: raised on the main thread with the address as it may be shown, and why.</summary>
    public event Action<string, string>? Failed;

    /// <summary>Opens an http, https or mailto link; anything else is refused with a warning.</summary>
    public bool Open(string? link) => Open(link, isPrivate: false);

    /// <summary>Opens a link that carries a secret, which is then kept out of the log and the window too.</summary>
    public bool OpenPrivately(string? link) => Open(link, isPrivate: true);

    /// <summary>The address without its query, where a secret would be.</summary>
    public static string Shown(Uri link, bool isPrivate) =>
        isPrivate ? link.GetLeftPart(UriPartial.Path) : link.AbsoluteUri;

    private bool Open(string? link, bool isPrivate)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            log.Write(LogSeverity.Warning, "Refused to open a link that is not http, https or mailto.");
            return false;
        }

        open?.Invoke(uri, isPrivate, reason => Report(Shown(uri, isPrivate), reason));
        Opened?.Invoke(uri);
        return true;
    }

    private void Report(string address, string reason)
    {
        log.Write(LogSeverity.Warning, $"The link {address} could not be opened: {reason}");
        if (post is null)
            Failed?.Invoke(address, reason);
        else
            post(() => Failed?.Invoke(address, reason));
    }
}
