/*
 * Declares the two overlays that reveal loot and the cell that they fill with it. Both go through
 * Overlay, which layers a shade, a backdrop that takes taps, the point the loot starts from, the
 * loot grid and a hint. They differ in shade, grid height and starting point. In a cell,
 * LootReveal holds the spark and the animator holds the motion that uncovers the prize, so both
 * begin hidden.
 */
using Farhold.Game.Screens.Shopping.Painting;

namespace Farhold.Game.Screens.Shopping.Templates;

/// <summary>The overlays on which loot appears piece by piece, out of a chest or off the jeweler's bench.</summary>
internal static class LootTemplates
{
    /// <summary>
    /// Sizes both the grid's cells and the icon inside them, so that an icon fills its cell.
    /// </summary>
    private const float CellSize = 150;

    // Clear towards the bottom, where the open chest shines.
    private static readonly Sprite Dusk = Skins.Rounded(
        0,
        Brush.Down(0xf80b070d, 0xf80b070d, 0xf00b070d, 0x500b070d, 0x000b070d, 0x000b070d, 0xf00b070d, 0xf80b070d)
    );

    private static readonly ParticleStyle Glitter = new()
    {
        Sprite = ChestSprites.Glint,
        Burst = 14,
        Radius = 80,
        Speed = (220, 520),
        Drag = 3,
        Lifetime = (0.4f, 0.8f),
        Size = (22, 48),
        IsAdditive = true,
    };

    /// <summary>
    /// The pieces start at the chest's middle in the vault, which the chest screen's layout works
    /// out, so the overlay has to cover the same screen area.
    /// </summary>
    [Template("DisplayItemsOverlay")]
    private static SceneObject Items() =>
        Overlay(Skin(Dusk), Loot(y: 400), originY: ChestScreenTemplates.ChestY)
            .WithChildren(Banner("Treasure!").Size(700, 90).At(Alignment.Centre, 0, 580).FadingIn(after: 0.5f));

    [Template("DisplayJewelsOverlay")]
    private static SceneObject Jewels()
    {
        // Held in a variable because the position binding is attached to the grid and also has the
        // grid as its target.
        var loot = Loot(y: 300);
        loot.With(new UIScreenPositionBind { Key = "LootContainerPosition", Target = loot });
        return Overlay(Wash(Palette.Ink.WithAlpha(232)), loot, originY: 0);
    }

    [Template("LootItemContainer")]
    private static SceneObject Cell()
    {
        // No interface rectangle, which would hold it in place.
        var spark = new SceneObject("Spark").WithChildren(
            Glow(SKColors.White).Size(230).At(Alignment.Centre).BindTint("FrameColor"),
            Picture(ChestSprites.Glint)
                .Size(130)
                .At(Alignment.Centre)
                .With(new Rotate { RotationSpeed = new(0, 0, 420) })
        );
        // The glows reach past the icon's edges, by 80 and 70. The flash starts at alpha 0 and is
        // seen only while the pop motion fades it from 1 back to 0.
        var prize = Node(
            "Prize",
            Glow(SKColors.White).Fill(-80).BindTint("FrameColor"),
            CommonTemplates.ItemIcon(CellSize).At(Alignment.Centre),
            Glow(SKColors.White).Named("Flash").Fill(-70).Alpha(0),
            Node("Glitter").With(new Particles(Glitter), new UiParticles())
        );
        return Node("Cell", Node("ItemIcon", prize.Hidden(), spark.Hidden()).AsNode("ItemIcon"))
            .With(
                new Animator(
                    new Motion("Waiting"),
                    new Motion(LootReveal.PopState, 0.5f)
                        .Show("Prize")
                        .Scale("Prize", 0.4f, 1.3f, 0.95f, 1.02f, 1)
                        .Fade("Flash", 1, 0.4f, 0)
                ),
                new LootReveal { Key = "Delay", Spark = spark }
            );
    }

    /// <summary>
    /// Five cells take 750 of the 840, which leaves 90 for four gaps, so a row holds five while a
    /// gap is at most 22.5.
    /// </summary>
    private static SceneObject Loot(float y) =>
        Cells(CellSize, CellSize).Spaced(Gap.Medium).Width(840).At(Alignment.Centre, 0, y).BindList("Loot");

    /// <summary>
    /// The backdrop comes before the loot and so lies beneath it, covering the rest of the screen
    /// with a silent button for Cancel. The hint appears after LootShowMs, turned from milliseconds
    /// into seconds.
    /// </summary>
    private static SceneObject Overlay(SceneObject shade, SceneObject loot, float originY) =>
        Node(
                "Overlay",
                shade.FadingIn(after: 0.3f),
                Node("Backdrop").With(new Button { Looks = ControlLooks.Plain }).OnTap("Cancel", ButtonSound.Empty),
                Node(LootReveal.OriginName).Size(1).At(Alignment.Centre, 0, originY),
                loot,
                Heading("Tap to continue")
                    .Size(500, 50)
                    .At(Alignment.Bottom, 0, 300)
                    .FadingIn(after: ChestScreenFlow.LootShowMs / 1000f)
            )
            .BindActive("Enable");

    /// <summary>
    /// The wait is part of the motion: the fade stays at 0 for that share of the length and then
    /// rises to 1. With a wait of 0.5 the motion lasts 0.85 seconds, and the rise starts at 0.5 /
    /// 0.85, about 0.59. The empty node name means the widget itself.
    /// </summary>
    private static SceneObject FadingIn(this SceneObject widget, float after)
    {
        const float Seconds = 0.35f;
        var fade = Curve.Lines((after / (after + Seconds), 0), (1, 1));
        return widget.With(new Animator(new Motion("FadeIn", after + Seconds).Fade("", fade)));
    }
}
