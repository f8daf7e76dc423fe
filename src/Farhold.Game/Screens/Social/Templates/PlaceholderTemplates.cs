/*
 * Builds two pages of fixed text: Mail is a bare column without title or list, while Reputation is
 * a full page whose title its flow fills through Popup/Title.
 */
using static Farhold.Game.Screens.Social.Templates.PageParts;

namespace Farhold.Game.Screens.Social.Templates;

/// <summary>Mail and reputation, which have no content yet.</summary>
internal static class PlaceholderTemplates
{
    [Template("Mail")]
    private static SceneObject Mail() => Column(Gap.Medium, Glyph("envelope", 140), Paragraph("You have no mail."));

    [Template("Reputation")]
    private static SceneObject Reputation() =>
        Page(
            Row(BoundTitle()),
            Divider(),
            Notice("laurel-crown", "Coming soon...", "Word of your deeds has yet to spread.")
        );
}
