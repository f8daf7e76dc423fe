/*
 * Puts a title and a body into the shared HTML document and returns it as a text/html response,
 * with status 200 unless the caller passes another. Website sends its fixed pages, its 404 answer
 * and the account data page through here. The styles are written into each page, so a browser
 * needs no second request for them.
 */
namespace Farhold.Sandbox.Cloud.Pages;

/// <summary>The frame around every page of the cloud's website.</summary>
internal static class Page
{
    /// <summary>
    /// This is a plain raw string, so the CSS braces stay literal. Written directly into the
    /// interpolated document below, each of them would open an interpolation.
    /// </summary>
    private const string Style = """
        body { margin: 0; padding: 8vh 1em; background: #12101a; color: #e9e2d0; font: 17px/1.6 system-ui, sans-serif; }
        main { max-width: 36em; margin: auto; padding: 1.5em 2.2em; background: #1f1b2c; border: 1px solid #8a6d35; border-radius: 14px; }
        h1, h2 { font-family: Georgia, serif; color: #f2c866; }
        a { color: #8fc7ff; }
        button { padding: .6em 1.4em; font: inherit; color: #fff; background: #a8392f; border: 0; border-radius: 8px; cursor: pointer; }
        footer { margin-top: 2em; color: #948ca6; font-size: 14px; }
        """;

    /// <summary>Both texts are HTML: escape whatever came from a request.</summary>
    public static CloudResponse Of(string title, string body, int status = 200) =>
        new(
            status,
            $"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width">
            <meta name="referrer" content="no-referrer">
            <title>{title} - Farhold</title>
            <style>{Style}</style>
            <main>
            <h1>{title}</h1>
            {body}
            <footer>Served by the Farhold sandbox on this computer.
            <a href="/help.html">Help</a> · <a href="/terms.html">Terms</a> · <a href="/privacy.html">Privacy</a></footer>
            </main>
            </html>
            """,
            "text/html"
        );
}
