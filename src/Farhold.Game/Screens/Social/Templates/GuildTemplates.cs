/*
 * Builds the canvas root for guilds, the page on which a guild is founded, the page of the own
 * guild and the row for one of its members. The layouts hold no guild data: texts, lists and pips
 * arrive through bound keys, and taps leave through keys as well. The two text fields are built
 * before their pages, because each is both placed in the layout and read by an action.
 */
using Farhold.Game.App.Templates;
using Farhold.Game.Screens.Social.Guilds;
using static Farhold.Game.Screens.Social.Templates.PageParts;

namespace Farhold.Game.Screens.Social.Templates;

/// <summary>The pages for founding a guild and for the own guild.</summary>
internal static class GuildTemplates
{
    private const string Device = "vertical-banner";
    /// <summary>
    /// Goes to the field as its limit and into the hint below it, which reads "3 to 20 characters",
    /// so the two stay in step.
    /// </summary>
    private const int LongestName = 20;
    private const int LongestDescription = 160;

    /// <summary>
    /// White, so that the tint bound as BoardColor decides the colour of a row. The one sprite is
    /// shared by the member rows.
    /// </summary>
    private static readonly Sprite Board = Skins.Rounded(12, SKColors.White);

    /// <summary>
    /// The centre node becomes GuildCanvas, which GuildWorldRoot registers under its NodeId at
    /// start-up. Without it that id would have no node to show a layout in.
    /// </summary>
    [Template("GuildWorldRoot")]
    private static SceneObject Root() =>
        WorldRootTemplates.Root(
            (camera, canvas, center) =>
                new GuildWorldRoot
                {
                    Camera = camera,
                    Canvas = canvas,
                    GuildCanvas = center,
                }
        );

    [Template("GuildCreate")]
    private static SceneObject Creation()
    {
        // The same object is placed in the panel and read by the Create button, which hands over
        // the text as GuildInputName when tapped. A second field made for the button would not
        // hold what the player typed.
        var name = TextField("Name your guild", LongestName);
        return Page(
            Row(BoundTitle(), PageButton("envelope", "Invites", "Invites", "InvitesPip")),
            Panel(
                    Row(Rays(Palette.GoalOpen.WithAlpha(110)).Size(400).At(Alignment.Centre), Crest(Device, 230))
                        .Height(330),
                    Title("Raise your own banner"),
                    Paragraph("Gather heroes under one name, find each other on the map, and talk among yourselves."),
                    Spacer(Gap.Tiny),
                    Divider("Guild name"),
                    name,
                    Detail($"3 to {LongestName} characters, and not one that is taken."),
                    Row(
                            Gap.Huge,
                            CurrencyPill(GoldIcon)
                                .Size(200, 56)
                                .Its(Inner.Label, price => price.FontSize(30).BindText("Cost")),
                            PrimaryButton("Create").OnTap("Create", name.ReadAs("GuildInputName"))
                        )
                        .Pad(0, Gap.Small)
                )
                .Spaced(Gap.Medium)
                .Pad(Gap.Huge, Gap.Large),
            Spacer(Gap.Small),
            Divider("Or join one"),
            Row(
                    Gap.Large,
                    Glyph("shaking-hands", 96, Palette.Steel),
                    Paragraph("Tap a hero on the map, in the chat or in the ranking, and apply to their guild.")
                        .Ink(Palette.Muted)
                        .Left()
                        .Grow()
                )
                .Pad(Gap.Huge, Gap.Small)
        );
    }

    [Template("GuildContent")]
    private static SceneObject Guild()
    {
        var description = TextArea("Tell others what your guild is about", LongestDescription, height: 156);
        // The text comes in under the key Test and goes out by another way: when editing ends,
        // DescBind is raised with the text as GuildDescInputName. A rename of any of the three has
        // to be made in the flow too.
        description.BindInput("Test").OnEditEnded("DescBind", description.ReadAs("GuildDescInputName"));
        return Page(
            Row(
                PageTitle("Guild"),
                PageButton("scroll-unfurled", "Requests", "Requests", "ApplicationsPip"),
                DangerButton("Leave").Size(190, 68).OnTap("Leave")
            ),
            Panel(
                Row(
                    Gap.Large,
                    Crest(Device, 170),
                    Column(Title().Left().Truncated().BindLiteralText("GuildName"), description).Grow()
                )
            ),
            Row(Gap.Medium, Divider().Grow(), Heading().Ink(Palette.Gold).BindText("Member"), Divider().Grow()),
            ScrollList().Its(Inner.Content, rows => rows.Spaced(Gap.Tiny)).BindList("Members").AsNode("ItemList")
        );
    }

    /// <summary>
    /// The whole row is one button. The name takes the width that is left and is cut short if too
    /// long, so that class and level keep their places at the right.
    /// </summary>
    [Template("MemberItem")]
    private static SceneObject Member() =>
        Skin(
                Board,
                Portrait(76).Its(Inner.Icon, icon => icon.BindImage("HeroIcon")),
                Heading().Left().Truncated().Grow().BindLiteralText("HeroName"),
                Caption().Ink(Palette.Gold).Right().BindText("HeroClass"),
                Row(Gap.Tiny, Detail("Level"), Figure().FontSize(28).BindText("Number")).Right().Width(130)
            )
            .InRow(Gap.Medium)
            .Pad(Gap.Medium, Gap.Small, Gap.Large, Gap.Small)
            .BindTint("BoardColor")
            .OnTap("Button");

    /// <summary>
    /// The pip starts hidden and shows once pipKey is bound as true. The text is only what the
    /// player reads; the tap is raised under key.
    /// </summary>
    private static SceneObject PageButton(string icon, string text, string key, string pipKey) =>
        FaceButton(Palette.Amber, Glyph(icon, 40, Palette.Pale), Heading(text), PipDot().Hidden().BindActive(pipKey))
            .Size(260, 68)
            .OnTap(key);
}
