/*
 * Holds fixed texts for the player: the credits as one string and the news as a list built once.
 * Story fills in the common shape of a news entry, and an entry that needs a button wraps that
 * result and sets the extra properties.
 */
namespace Farhold.Sandbox.World.Content;

/// <summary>The news and the credits.</summary>
public static class Notices
{
    /// <summary>
    /// The indent of the closing quotes is cut from every line, so the text itself starts at the
    /// left edge.
    /// </summary>
    public const string Credits = """
        FARHOLD

        Made by Kesta

        Icons
        game-icons.net, by Lorc, Delapouite and contributors
        Creative Commons BY 3.0

        Typefaces
        Cinzel, by Natanael Gama
        Inter, by Rasmus Andersson
        SIL Open Font License 1.1

        Thank you for playing!
        """;

    public static IReadOnlyList<MainNewsDataDto> News { get; } =
    [
        Story(
            "welcome",
            "Welcome to Lightreach",
            "camp",
            "Your hero fights, loots and learns whether you watch or not. Choose where, and come back to see how it went."
        ),
        Story(
            "rift",
            "The Waygate Stirs",
            "obelisk",
            "East of the Farmstead an old gate has woken. The Timeless Rift pays double, and shows no mercy below level 12."
        ),
        new(
            Story(
                "icons",
                "Painted from Open Art",
                "treasure",
                "Every beast and blade here began as an icon that its artist gave away."
            )
        )
        {
            Button1Text = "Meet the artists",
            Button1Link = "https://game-icons.net/about.html",
        },
    ];

    /// <summary>
    /// Takes the image before the text, while the entry wants the text third and the image path
    /// last. The image is a bare name: "camp" becomes "UI/ObjectiveImages/camp".
    /// </summary>
    private static MainNewsDataDto Story(string id, string title, string image, string text) =>
        new(id, title, text, "", "", "", "", $"UI/ObjectiveImages/{image}");
}
