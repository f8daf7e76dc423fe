namespace Farhold.Engine;

/// <summary>The one way out to the player's browser or mail program.</summary>
public sealed class LinkService(Action<Uri>? open, LogBook log)
{
    public event Action<Uri>? Opened;

    /// <summary>Opens an http, https or mailto link; anything else is refused with a warning.</summary>
    public bool Open(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            log.Write(LogSeverity.Warning, "Refused to open a link that is not http, https or mailto.");
            return false;
        }

        open?.Invoke(uri);
        Opened?.Invoke(uri);
        return true;
    }
}
