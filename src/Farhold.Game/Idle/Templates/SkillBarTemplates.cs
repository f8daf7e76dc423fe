/*
 * Builds the skill bar that stands above the bottom bar during a fight, the tile of a single
 * skill, and the boss and wave marks in the top right corner. What is shown comes from bindings:
 * the bar from a list, the marks from a switch each, and a tile from its icon, name and two
 * cooldown values. A tile is redrawn at a limited rate, since a cooldown changes slowly.
 */
namespace Farhold.Game.Idle.Templates;

/// <summary>The hero's skills during a fight, and the marks of a special encounter.</summary>
internal static class SkillBarTemplates
{
    private const float SkillSize = 108;

    // A cooldown fills over seconds, and counts down in whole seconds.
    private const int CooldownPictureRate = 15;
    /// <summary>
    /// Wider than the tile by 18, which gives the name below it 9 more on either side before it is
    /// cut short.
    /// </summary>
    private const float SkillWidth = 126;
    private const float MarkSize = 132;
    /// <summary>
    /// Measured down from the top edge, so that a mark hangs one gap below the top bar.
    /// </summary>
    private const float MarkTop = -Metrics.TopBarHeight - Gap.Medium;

    /// <summary>
    /// Both marks start hidden and wait for their binding. They share the same corner and nearly
    /// the same place, so if both were switched on they would overlap.
    /// </summary>
    [Template("IdleSkillContainer")]
    private static SceneObject Container() =>
        Node(
            "IdleSkillContainer",
            Plate(Row(Gap.Tiny).BindList("Skills"))
                .Pad(Gap.Small, Gap.Medium - 2, Gap.Small, Gap.Tiny)
                .At(Alignment.Bottom, 0, Metrics.BottomBarHeight + Gap.Medium),
            BossMark().At(Alignment.TopRight, -Gap.Small, MarkTop).Hidden().BindActive("BossIndicatorEnable"),
            WaveMark().At(Alignment.TopRight, -Gap.Medium, MarkTop).Hidden().BindActive("WaveIndicatorEnable")
        );

    [Template("IdleCombatSkill")]
    private static SceneObject Skill()
    {
        // The selection and the seconds are added after the frame's own pieces, so they lie over
        // the icon. The label is taken out here because the cooldown bind below needs it.
        var tile = SkillFrame(SkillSize)
            .Its(Inner.Icon, icon => icon.BindImage("Icon"))
            .WithChildren(
                Selection().Hidden().BindActive("NextSpell"),
                Counter().FontSize(44).Taking(out Label seconds)
            );
        // Two binds run the cooldown from separate keys: one drives the fill of the frame, the
        // other writes the seconds. Both point at objects of this very tile, so a tile must be
        // built with its binds.
        return Column(
                Gap.Tiny,
                Row(tile),
                Detail().FontSize(17).Ink(Palette.Cream).Height(24).Truncated().BindText("Name")
            )
            .Width(SkillWidth)
            .Paced(CooldownPictureRate)
            .With(
                new UITimeLerpFloatBind
                {
                    Key = "CooldownFill",
                    ImageTargets = [tile.Piece(Inner.Fill).Require<Image>()],
                },
                new UITimeLerpFloatBind { Key = "CooldownText", TextTargets = [seconds] }
            )
            .OnHold("SkillHold", delay: 0.15f);
    }

    /// <summary>
    /// The icon is inset by 132 * 0.136, about 18 on each side, which leaves it 96 wide inside the
    /// frame. The frame comes last so that it covers the icon's edge.
    /// </summary>
    private static SceneObject BossMark() =>
        Stack(
                Glow(Hues.Blood).Fill(-Gap.Large),
                Picture().Fill(MarkSize * 0.136f).BindImage("PoiIcon"),
                Picture().BindImage("PoiFrame")
            )
            .Size(MarkSize);

    /// <summary>
    /// Narrower than the boss mark by one small gap. The number is bound as text, so its format is
    /// decided by whoever supplies it.
    /// </summary>
    private static SceneObject WaveMark() =>
        Plate(
                Row(Glyph("stone-tower", 56)),
                Caption("Wave"),
                Counter().Ink(Palette.Gold).BindText("WaveIndicatorLevelText")
            )
            .Spaced(0)
            .Width(MarkSize - Gap.Small);
}
