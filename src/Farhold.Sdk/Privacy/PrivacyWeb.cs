namespace Farhold.Sdk.Privacy;

/// <summary>Opens the page on which the player manages their data.</summary>
public static class PrivacyWeb
{
    public static void OpenCustom(
        Session session,
        string? locale,
        string? baseUrl,
        IReadOnlyDictionary<string, string>? extraParameters = null
    )
    {
        var site = string.IsNullOrEmpty(baseUrl) ? session.Parameters.ServerUrl : baseUrl;
        var page = new HttpRequest($"{site.TrimEnd('/')}/privacyweb/index.html");
        page.Query["token"] = session.GetAccessTokenString();
        page.Query["appId"] = session.Parameters.ClientId;
        if (session.Context.LocaleOrDefault(locale) is { Length: > 0 } language)
            page.Query["locale"] = language;
        foreach (var (name, value) in extraParameters ?? new Dictionary<string, string>())
            page.Query[name] = value;

        WebLink.Open(session.Context, page.Url, carriesSecret: true);
    }
}
