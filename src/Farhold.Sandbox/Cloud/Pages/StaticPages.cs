/*
 * Maps a request path to the title and body of a fixed page. Website looks the path up, has
 * Page.Of put the frame around the entry, and answers 404 when there is none. The table is built
 * once, by the static initializer, which also calls ChestOdds.Html; the chest page therefore keeps
 * the text it got then for as long as the process runs.
 */
namespace Farhold.Sandbox.Cloud.Pages;

/// <summary>The pages that the game's links lead to, by path.</summary>
internal static class StaticPages
{
    /// <summary>
    /// Keys are compared exactly and with case, including the leading slash: "/Terms.html" finds
    /// nothing. A key written twice would not throw, because the indexer syntax lets the later
    /// entry replace the earlier one. Bodies go into the page unescaped, so a literal ampersand or
    /// angle bracket has to be written as an HTML entity.
    /// </summary>
    public static IReadOnlyDictionary<string, (string Title, string Body)> All { get; } =
        new Dictionary<string, (string, string)>
        {
            // The footer in Page links to this path, to the privacy page and to the help page, so
            // renaming one of these keys means changing the link there too.
            ["/terms.html"] = (
                "Terms of Service",
                """
                <p>Farhold is yours to play for as long as you like. Be kind to other travellers, and do not cheat.</p>
                <p>Gold, gems and gear exist only in the game and cannot be exchanged for money. In the sandbox every
                purchase is simulated: nothing is charged.</p>
                <p>An account that breaks these terms may be banned.</p>
                """
            ),
            ["/privacy.html"] = (
                "Privacy Policy",
                """
                <p>We keep your account, your hero, your purchases and events that tell how the game is played.
                In the sandbox none of it leaves this computer.</p>
                <p>To have your account erased, open Settings in the game and choose the terms and privacy button.</p>
                """
            ),
            ["/help.html"] = (
                "Help",
                """
                <h2>Travel</h2><p>Tap the map to send your hero there. Markers are quests, merchants, portals and foes.</p>
                <h2>Fight</h2><p>Your hero fights alone, also while you are away. Choose the gear and the skills well.</p>
                <h2>Keep your hero</h2><p>Link a sign-in account in Settings to find your hero again from another device.</p>
                <h2>A purchase did not arrive</h2><p>Start the game again: whatever is paid for is delivered at login.</p>
                """
            ),
            ["/notices.html"] = (
                "Open-Source Notices",
                """
                <p>Icons from game-icons.net, by Lorc, Delapouite and contributors, under Creative Commons BY 3.0.</p>
                <p>The typefaces Cinzel and Inter, under the SIL Open Font License 1.1.</p>
                <p>SDL under the zlib licence, Skia under the BSD licence, and .NET, SkiaSharp, SDL3-CS, Json.NET and
                LiteNetLib under the MIT licence.</p>
                """
            ),
            ["/community.html"] = (
                "Community",
                "<p>This is where the game's community links lead. In the sandbox the tavern is quiet: try the chat in the game.</p>"
            ),
            ["/chests.html"] = ("Chest Probabilities", ChestOdds.Html()),
            ["/store/apps/details"] = (
                "Farhold",
                "<p>★★★★★</p><p>This page stands in for the game's listing in the store, where it is rated and updated.</p>"
            ),
        };
}
