/*
 * Builds the stage on which a fight is played back, with a row of enemies above and a row of
 * friends below, and the two kinds of floating text. Runner puts both rows, the text container and
 * the text templates into a CombatVisualRoot, which CombatRunner then works with. Zoom is
 * expressed as a field of view: FieldOfViewAt divides half the screen's height in world units by
 * the magnification and by the camera's distance, and doubles the angle of that slope. A smaller
 * magnification therefore gives a wider view.
 */
using Farhold.Game.Idle.Combat;
using Farhold.Game.Idle.Combat.Texts;
using Farhold.Game.Idle.Combat.Units;
using static Farhold.Game.Idle.Templates.WorldPieces;

namespace Farhold.Game.Idle.Templates;

/// <summary>The stage of a playback, and its floating texts.</summary>
public static class RunnerTemplates
{
    /// <summary>How far in front of the stage the camera must stand for the zoom values to fit.</summary>
    public const float CameraDistance = 20;

    /// <summary>
    /// The motions look up the node by this name, so FloatingText must use it too.
    /// </summary>
    private const string Figures = "Figures";
    /// <summary>
    /// Counted from the middle to either side, so the rows stand 4.8 apart.
    /// </summary>
    private const float RowOffset = 2.4f;
    private const float UnitDistance = 2.5f;

    // The magnification for rows of 0, 1, 2.. units. Beyond 1.15 the friends' buffs would reach the skill bar.
    private static readonly float[] Magnifications = [1.15f, 1.15f, 1.12f, 1.04f, 0.86f, 0.7f, 0.58f];

    /// <summary>
    /// Pops to 1.2 times its size after 0.08 of 1.1 s, about 0.09 s, and is back at 1 after 0.22 s,
    /// while it climbs from 0.3 to 1.6.
    /// </summary>
    private static readonly Template Text = new(
        "Combat/Text",
        () =>
            FloatingText(
                (TypeScale.Counter with { Size = 46 }).In(Brush.Down(0xffffffff, 0xffffffff, 0xffc8c8c8)),
                new Motion(CombatTextEffectVisual.NormalState, 1.1f)
                    .Scale(Figures, Curve.Smooth((0, 0.75f), (0.08f, 1.2f), (0.2f, 1)))
                    .Drive(Figures, Channel.Y, Curve.Smooth((0, 0.3f), (0.25f, 1), (1, 1.6f)))
            )
    );

    /// <summary>
    /// Stays 0.3 s longer than the plain text, swells to 1.5 and settles at 1.1, so that it remains
    /// larger to the end.
    /// </summary>
    private static readonly Template CriticalText = new(
        "Combat/CriticalText",
        () =>
            FloatingText(
                TypeScale.Critical.In(Brush.Down(0xffffffff, 0xfffff0e0, 0xffff9060)),
                new Motion(CombatTextEffectVisual.CriticalState, 1.4f)
                    .Scale(Figures, Curve.Smooth((0, 0.8f), (0.07f, 1.5f), (0.2f, 1.1f)))
                    .Drive(Figures, Channel.Y, Curve.Smooth((0, 0.5f), (0.2f, 1.4f), (1, 2)))
            )
    );

    /// <summary>The field of view at which the stage shows at a magnification.</summary>
    public static float FieldOfViewAt(float magnification) =>
        2
        * MathF.Atan(Metrics.ScreenHeight * ReferenceUnit / 2 / magnification / CameraDistance)
        * Maths.RadiansToDegrees;

    [Template(CombatRunner.TemplatePath)]
    private static SceneObject Runner()
    {
        // ZoomValues keeps the order of Magnifications, so its index is the number of units in a
        // row: four units give 0.86, which shows 1 / 0.86, about 1.16 times, the height seen at 1.
        var root = new CombatVisualRoot
        {
            EnemyContainer = new CombatUnitContainer { UnitDistance = UnitDistance },
            FriendContainer = new CombatUnitContainer { UnitDistance = UnitDistance },
            ZoomValues = [.. Magnifications.Select(FieldOfViewAt)],
            UnitPrefab = UnitTemplates.Unit,
            TextPrefab = Text,
            TextPrefabCritical = CriticalText,
            CanvasTransform = Group("Texts"),
        };
        // The containers placed here are the ones the root already holds; new ones would leave it
        // with rows outside the tree.
        return Group(
                "Runner",
                Group("Enemies").With(root.EnemyContainer).PlacedAt(0, RowOffset),
                Group("Friends").With(root.FriendContainer).PlacedAt(0, -RowOffset),
                root.CanvasTransform
            )
            .With(new CombatRunner { Root = root }, root);
    }

    /// <summary>
    /// Takes its duration from the motion, so the two cannot drift apart. The fade covers the last
    /// 30%: 0.33 s of a plain text, 0.42 s of a critical one.
    /// </summary>
    private static SceneObject FloatingText(TextStyle style, Motion motion)
    {
        var (figures, animator) = (new WorldText { Style = style, SortingOrder = 1 }, new Animator(motion));
        return Group("Text", Group(Figures).With(figures))
            .With(
                animator,
                new CombatTextEffectVisual
                {
                    Duration = motion.Length,
                    AlphaCurve = Curve.Lines((0.7f, 1), (1, 0)),
                    TextElement = figures,
                    Animator = animator,
                }
            );
    }
}
