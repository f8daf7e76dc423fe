/*
 * Lays out the popups for choosing a journey and for passing a portal, with their contents filled
 * in through named bindings. The travel popup has a scrolling list, and TravelItem shares its row
 * height. The portal popup makes a fixed row of numbered options through PortalOption, which stay
 * hidden until their caption's key is reported. Its veil is faded by an animator that takes its
 * triggers from a binding.
 */
namespace Farhold.Game.Map.Templates;

/// <summary>The popups of docks, roosts and portals.</summary>
internal static class TravelTemplates
{
    /// <summary>
    /// PortalOption runs for the numbers 1 to 3, so a higher limit also needs data under keys such
    /// as "Cost4" and "Button4Text".
    /// </summary>
    private const int MostPortalOptions = 3;
    /// <summary>
    /// Also sets the height of the list, which has room for 2.25 rows with their gaps, so a row cut
    /// off at the bottom shows that there is more to scroll to.
    /// </summary>
    private const float RouteHeight = 124;

    [Template("TravelPopup")]
    private static SceneObject TravelPopup() =>
        Node(
            "TravelPopup",
            CommonTemplates.DialogScrim(),
            PopupFrame(
                    "",
                    Row(
                        Gap.Large,
                        Portrait(128).Its(Inner.Icon, icon => icon.BindImage("poiicon")),
                        Parchment(Script().BindText("Description")).Grow()
                    ),
                    Divider("Destinations"),
                    ScrollList().Height(2.25f * (RouteHeight + Gap.Small)).BindList("Items")
                )
                .Its(Inner.Title, title => title.BindText("poiname"))
                .WithCorner(CommonTemplates.CloseButton())
        );

    [Template("TravelItem")]
    private static SceneObject TravelItem() =>
        Card(
                Stack(Picture().Fill(14).BindImage("Icon"), Picture().BindImage("Frame")).Size(104),
                Column(Gap.Tiny, Heading().Left().BindText("AreaNameText"), Detail().Left().BindText("SubZoneText"))
                    .Grow(),
                FaceButton(Palette.Green, Picture(GoldIcon).Size(38), Figure().BindText("Cost"))
                    .Compact()
                    .OnTap("Travel")
            )
            .Height(RouteHeight);

    /// <summary>
    /// The veil comes last among the children, so that it lies over the popup, and starts at alpha
    /// 0. FadeIn keeps its pose at 1, which is where FadeOut begins; a FadeOut without a FadeIn
    /// before it would make the veil jump into view.
    /// </summary>
    [Template("PortalPopup")]
    private static SceneObject PortalPopup() =>
        Node(
                "PortalPopup",
                CommonTemplates.DialogScrim(),
                PopupFrame(
                        "",
                        Picture().Height(400).BindImage("PortalImage"),
                        Parchment(Script().BindText("Description")),
                        Row(Gap.Medium, [.. Enumerable.Range(1, MostPortalOptions).Select(PortalOption)]),
                        Detail().Ink(Palette.GoalOpen).Height(26).BindText("CooldownText")
                    )
                    .Its(Inner.Title, title => title.BindText("DestinationName"))
                    .WithCorner(CrossButton().OnTap("Close", ButtonSound.Back)),
                Skin(PortalSprites.Passage).Named("PortalVeil").Fill().Alpha(0)
            )
            .With(
                new Animator(
                    new Motion("Clear"),
                    new Motion("FadeIn", 0.8f).On("FadeIn").Fade("PortalVeil", 0, 1).KeepingPose(),
                    new Motion("FadeOut", 0.9f).On("FadeOut").Fade("PortalVeil", 1, 0.9f, 0).KeepingPose()
                )
            )
            .BindTrigger("AnimationTrigger");

    // A portal fills in the keys of the options that it has, and only those appear.
    private static SceneObject PortalOption(int number)
    {
        // For option 2 the keys are "Cost2", "Button2Text" and names built on them, such as
        // "Cost2Currency", and a tap sends "Confirm2".
        var (cost, caption) = ($"Cost{number}", $"Button{number}Text");
        var price = Skin(
                Skins.Tag,
                Picture().Size(42).BindImage($"{cost}Currency"),
                Figure().BindText(cost).BindInk($"{cost}TextColor"),
                Wash(Palette.Bad).Dock(Edge.Top, 4, 19).BindActive($"{cost}StrikethroughEnabled")
            )
            .InRow(Gap.Tiny)
            .Pad(2, 0, 14, 0);
        var flag = Skin(Skins.Plaque(Palette.Gold), SmallFigure("Free").Ink(Palette.Good)).Size(72, 30);
        // The price and the free flag have separate switches, so the data decides for itself
        // whether an option shows either, both or neither.
        var option = FaceButton(
                Palette.Violet,
                Heading().BindText(caption),
                price.BindActive($"{cost}CurrencyEnabled"),
                flag.Over(Alignment.TopRight, -44).BindActive($"{cost}FreeEntryFlagEnabled")
            )
            .Grow()
            .OnTap($"Confirm{number}")
            .Hidden();
        // The handler listens for the caption's key, so an option without a caption stays hidden
        // even if its cost is filled in.
        return option.With(new UIEventBind { Key = caption, Events = () => option.Active = true });
    }
}
