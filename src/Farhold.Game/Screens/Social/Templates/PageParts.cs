namespace Farhold.Game.Screens.Social.Templates;

/// <summary>What the social pages have in common.</summary>
internal static class PageParts
{
    private const float GlyphShare = 0.66f;

    public static SceneObject PageTitle(string text = "") => Title(text).FontSize(46).Left().Height(68).Grow();

    public static SceneObject BoundTitle() => PageTitle().BindText("Title").AsNode("Popup");

    /// <summary>A golden device on a red medallion.</summary>
    public static SceneObject Crest(string icon, float size) =>
        Stack(Skin(Skins.Medallion(Palette.Red)), Glyph(icon, size * GlyphShare, Palette.Gold).At(Alignment.Centre))
            .Size(size);

    /// <summary>Stands in the middle of a page that has nothing to list.</summary>
    public static SceneObject Notice(string icon, string heading, string advice) =>
        Column(Gap.Medium, Glyph(icon, 160, Palette.Steel), Heading(heading), Paragraph(advice).Ink(Palette.Muted))
            .Width(560)
            .At(Alignment.Centre, 0, Gap.Huge);
}
