using Farhold.Game.Screens.Hero.Sheet;

namespace Farhold.Game.Screens.Hero.Templates;

/// <summary>The figure among its gear and the attribute panels, for the own sheet and for an inspected hero.</summary>
/// <remarks>
/// No node of the owner's name may lie above the item cells: their "FrameColor" would answer to the owner's key too.
/// </remarks>
/// <param name="owner">The node whose keys these parts answer to.</param>
/// <param name="explains">Whether attributes and empty slots can be held for a word on them.</param>
internal sealed class SheetParts(string owner, bool explains)
{
    private const float LineHeight = 40;
    private const float LineGap = 5;
    private const int LineColumns = 3;
    private const int LineRows = 5;

    /// <summary>Both panels are this tall, so that switching moves nothing.</summary>
    public const float StatsHeight = LineRows * LineHeight + (LineRows - 1) * LineGap;

    private static readonly Sprite Socket = Skins.Rounded(14, Palette.Ink.WithAlpha(170), Palette.Hairline);
    private static readonly Brush Engraved = Palette.Muted.Darker(0.5f);

    public SceneObject Own(SceneObject widget) => widget.AsNode(owner);

    public SceneObject Doll(float slotSize)
    {
        var side = GearSlot.Left.Length * (slotSize + Gap.Small);
        return Stack(
                Own(Stack(Glow(SKColors.White).BindTint("HeroGlow").Alpha(0.45f), Picture().BindImage("Hero")))
                    .Fill(slotSize, -Gap.Medium, slotSize, slotSize),
                Column(Slots(GearSlot.Left, slotSize)).At(Alignment.TopLeft),
                Column(Slots(GearSlot.Right, slotSize)).At(Alignment.TopRight),
                Row(Slots(GearSlot.Below, slotSize)).At(Alignment.Bottom)
            )
            .Height(side + slotSize);
    }

    /// <param name="extra">Further figures beside attack and health.</param>
    public SceneObject Stats(float width, params StatLabel[] extra)
    {
        StatLabel[] leading = [HeroAttribute.Attack, HeroAttribute.Health, .. extra];
        var lineWidth = MathF.Floor((width - (LineColumns - 1) * LineGap) / LineColumns);
        return Stack(
                EvenRow([.. leading.Select(Tile)]).BindActive("SimpleStats"),
                Column(
                        LineGap,
                        Row(LineGap, [.. leading.Select(entry => Line(entry).Grow())]),
                        Cells(
                                lineWidth,
                                LineHeight,
                                [.. HeroAttribute.Chances.Concat(HeroAttribute.Resistances).Select(Line)]
                            )
                            .Spaced(LineGap)
                    )
                    .BindActive("DetailedStats")
            )
            .Height(StatsHeight);
    }

    /// <summary>Gives a button the words and the tap that switch between the two panels.</summary>
    public static SceneObject Toggle(SceneObject button) =>
        button
            .Compact()
            .Height(52)
            .Its(Inner.Label, label => label.Set<Label>(text => text.Text = "Details").BindActive("SimpleStats"))
            .WithChildren(Heading("Summary").FontSize(24).BindActive("DetailedStats"))
            .OnTap("ToggleStats");

    private static SceneObject Emblem(Face emblem, float size) => Glyph(emblem.Icon, size, Icons.Tint(emblem.Color));

    private SceneObject Tile(StatLabel entry) =>
        Explained(
            Inset(Emblem(entry.Emblem, 88), Counter().BindText(entry.Key), Caption(entry.Name).Ink(Palette.Gold))
                .Spaced(Gap.Tiny)
                .Centred()
                .Height(StatsHeight),
            entry.IconKey
        );

    private SceneObject Line(StatLabel entry) =>
        Explained(
            Stripe(
                    Emblem(entry.Emblem, 28),
                    Detail(entry.ShortName).FontSize(18).Left().Grow(),
                    SmallFigure().FontSize(20).BindText(entry.Key)
                )
                .Spaced(Gap.Tiny)
                .Pad(8, 0)
                .Height(LineHeight),
            entry.IconKey
        );

    private SceneObject Explained(SceneObject widget, string key) => explains ? widget.Tappable().OnHold(key) : widget;

    private SceneObject[] Slots(GearSlot[] slots, float size) => [.. slots.Select(slot => Slot(slot, size))];

    private SceneObject Slot(GearSlot slot, float size)
    {
        // It covers the cell while that is empty, and so takes the pointer in its place.
        var vacancy = Skin(Socket, Glyph(slot.Glyph, size * 0.6f, Engraved).At(Alignment.Centre));
        var cell = CommonTemplates
            .ItemIcon(size)
            .WithChildren(Own(Explained(vacancy, $"{slot.Slot}")).BindActive("EmptyEnable"));
        return Row(cell).Size(size).AsNode(slot.Node);
    }
}
