/*
 * Lays out the skill rotation page and the two kinds of cell that fill its lists. The upper panel
 * holds the weapon, the active slots and the points; the lower one scrolls the learned skills that
 * can still be added. The templates hold no state: texts, pictures and flags come in through bound
 * keys, and the names given with AsNode are part of those keys.
 */
namespace Farhold.Game.Screens.Hero.Templates;

/// <summary>The rotation page and its cells.</summary>
internal static class RotationTemplates
{
    /// <summary>
    /// Shared by the weapon's tile and the slots, which keeps them level in their row.
    /// </summary>
    private const float SlotSize = 128;

    /// <summary>
    /// The nodes "Grid" and "SkillLayout" match the flow's keys "Grid/ActiveSkills" and
    /// "SkillLayout/SkillList", so a rename has to be made on both sides. The hint with the spell
    /// book is bound to the same list as the rows and appears in their place when there are none.
    /// </summary>
    [Template("SkillRotation")]
    private static SceneObject RotationPage() =>
        Page(
                Spacer(Gap.Tiny),
                TitledPanel(
                    TitleRibbon().Its(Inner.Title, title => title.BindText("Title")),
                    Detail("Your hero uses these in every fight. Tap a skill to take it out.").FontSize(22),
                    Row(
                            Gap.Medium,
                            SkillTemplates
                                .Tile(SlotSize, "weapon", Palette.Steel)
                                .Its(Inner.Icon, icon => icon.Fill(Gap.Small)),
                            Stud(),
                            // The slots arrive last to first.
                            Row(Gap.Medium)
                                .Set<RowLayout>(row => row.IsReversed = true)
                                .BindList("ActiveSkills")
                                .AsNode("Grid")
                        )
                        .Pad(0, Gap.Small),
                    Row(Picture(SkillTemplates.PointsIcon).Size(44), Figure().FontSize(30).BindText("PointText"))
                ),
                Divider("Learned skills"),
                Inset(
                        ScrollList().BindList("SkillList"),
                        Column(
                                Glyph("spell-book", 120, Palette.Ash),
                                Detail("Every skill you have learned is in use.").FontSize(24)
                            )
                            .At(Alignment.Centre)
                            .BindEmpty("SkillList")
                    )
                    .Pad(Gap.Small)
                    .GrowTall()
                    .AsNode("SkillLayout")
            )
            .Spaced(Gap.Large);

    /// <summary>
    /// The plus is only a picture: the whole card takes the tap, under the same key "SkillHold"
    /// that also serves a long press. The price shows only while "CostEnable" is set.
    /// </summary>
    [Template("AddableSkill")]
    private static SceneObject Addable() =>
        Card(
                SkillTemplates.Tile(96, "Icon"),
                Column(
                        Gap.None,
                        Heading().Left().BindText("SkillName"),
                        Detail().Wrapped().Left().BindText("SkillDesc")
                    )
                    .Grow(),
                PriceTag(SkillTemplates.PointsIcon).BindText("SkillCost").BindActive("CostEnable"),
                Skin(Skins.Medallion(Palette.Green), Picture(Signs.Plus).Fill(10)).Size(56)
            )
            .Tappable()
            .OnHold("SkillHold");

    /// <summary>
    /// The layers give three looks. The socket is always drawn, "AddSkillEnable" puts a plus of
    /// half the slot's size on it, and "RemoveSkillEnable" covers it with the skill's tile. With
    /// both flags false just the socket is left. The minus is a mark in the corner; the whole tile
    /// answers to "RemoveSkill".
    /// </summary>
    [Template("SkillSlot")]
    private static SceneObject Slot() =>
        Stack(
                EmptySlot(SlotSize).Fill(),
                Picture(Signs.Plus).Size(SlotSize / 2).At(Alignment.Centre).BindActive("AddSkillEnable"),
                SkillTemplates
                    .Tile(SlotSize, "SkillIcon")
                    .Fill()
                    .WithChildren(
                        Skin(Skins.Medallion(Palette.Red), Picture(Signs.Minus).Fill(7))
                            .Size(38)
                            .Over(Alignment.TopRight, -8, -8)
                    )
                    .OnHold("RemoveSkill")
                    .BindActive("RemoveSkillEnable")
            )
            .Size(SlotSize);
}
