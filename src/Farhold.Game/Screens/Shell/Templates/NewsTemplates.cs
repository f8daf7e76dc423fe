/*
 * Builds the news feed and the story cards listed in it. The same tree serves as a plain screen
 * and as a popup: the scrim and the close button start hidden, and "IsPopup" turns on both.
 */
namespace Farhold.Game.Screens.Shell.Templates;

/// <summary>The news feed.</summary>
internal static class NewsTemplates
{
    private const float FeedHeight = 1030;

    /// <summary>Lifts a tall frame clear of the sub-menu buttons.</summary>
    private const float Lift = 56;

    private const float PictureHeight = 259;

    [Template("MainNewsContent")]
    private static SceneObject Feed() =>
        Node(
            "MainNewsContent",
            CommonTemplates.DialogScrim().Hidden().BindActive("IsPopup"),
            PopupFrame(
                    "News",
                    ScrollList()
                        .Height(FeedHeight)
                        .Its(Inner.Content, items => items.Spaced(Gap.Medium))
                        .BindList("News")
                )
                .At(Alignment.Centre, 0, Lift)
                .WithCorner(CommonTemplates.CloseButton().Hidden().BindActive("IsPopup"))
        );

    /// <summary>
    /// The picture starts hidden and appears through "ImageEnable", so a story without one needs no
    /// template of its own.
    /// </summary>
    [Template("MainItem")]
    private static SceneObject Story() =>
        Inset(
            Picture().Height(PictureHeight).Hidden().BindImage("Image").BindActive("ImageEnable"),
            Title().FontSize(32).Left().BindText("Title"),
            Paragraph().Left().BindText("Message"),
            Row(LinkButton("Button1"), LinkButton("Button2")).Right()
        );

    /// <summary>
    /// The key is a stem for three bindings: "Button1" gives "Button1Text", "Button1Interaction"
    /// and "Button1Enable". A story switches each of its two buttons on separately.
    /// </summary>
    private static SceneObject LinkButton(string key) =>
        SecondaryButton()
            .Compact()
            .Width(Metrics.ButtonWidth)
            .BindText($"{key}Text")
            .OnTap($"{key}Interaction")
            .BindActive($"{key}Enable");
}
