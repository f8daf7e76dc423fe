namespace Farhold.Sdk.Privacy;

/// <summary>Hands an address to the system browser, provided that it is a web page and not a file or a program.</summary>
internal static class WebLink
{
    /// <param name="carriesSecret">The address holds a token, and goes the host's private way.</param>
    public static void Open(SdkContext context, string address, bool carriesSecret = false)
    {
        // The address stays out of the log: it may carry the access token.
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            (carriesSecret ? context.Host.OpenPrivateUrl ?? context.Host.OpenUrl : context.Host.OpenUrl)(
                url.AbsoluteUri
            );
        else
            context.Log.Warning("A link that is no web address was not opened.");
    }
}
