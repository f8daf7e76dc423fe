/*
 * Builds the two scene templates that show a fighter: the unit itself and the icon of one buff.
 * CreateUnit assembles the object tree with the helpers of WorldPieces, catches the renderers and
 * texts it needs through out variables on the way, and hands them to a CombatUnitVisual.
 * CreateAnimator defines the motions, which reach their targets by the same name constants that
 * the tree uses. BuffRow makes the grid for buffs under the unit, and BuffIcon is a template of
 * its own under a path from CombatVisualRoot.
 */
using System.Numerics;
using Farhold.Game.Idle.Combat;
using Farhold.Game.Idle.Combat.Buffs;
using Farhold.Game.Idle.Combat.Units;
using Farhold.Game.Idle.Painting;
using static Farhold.Game.Idle.Templates.WorldPieces;

namespace Farhold.Game.Idle.Templates;

/// <summary>A fighter, and the icons of its buffs.</summary>
internal static class UnitTemplates
{
    /// <summary>
    /// Names an object in CreateUnit and a target in CreateAnimator, as Face and Flash do, so both
    /// places must keep using the constant.
    /// </summary>
    private const string Body = "Body";

    // The idle bob moves a face by a pixel or two over a second.
    private const int BobPictureRate = 10;

    private const string Face = "Face";
    private const string Flash = "Flash";
    private const string Idle = "Idle";
    private const float PortraitSize = 1.64f;
    /// <summary>
    /// Grows with PortraitSize, so that the frame keeps its proportion to the portrait when that is
    /// resized.
    /// </summary>
    private const float FrameSize = PortraitSize * 176 / Painted.IconSize;
    private const float BarScale = 0.92f;
    private const float NameWidth = 2.4f;
    private const float LevelWidth = 0.38f;
    private const float PointsWidth = 1.75f;
    /// <summary>
    /// In reference units, unlike the sizes above: CreateUnit scales the row by ReferenceUnit, so
    /// 44 becomes 0.44 world units.
    /// </summary>
    private const float BuffSize = 44;

    private static readonly TextStyle NameStyle = TypeScale.Heading with { LineSpacing = 0.98f };
    private static readonly TextStyle FigureStyle = TypeScale.Small with { Size = 20 };

    public static Template Unit { get; } = new("Combat/CombatUnit", CreateUnit);

    private static SceneObject CreateUnit()
    {
        // Face is nested in Body so that the two can move apart: the bob and the shake shift only
        // the portrait, while spawning and dying scale Body and with it the name, level, health
        // and buffs. Icon and Frame have no sprite yet, but their sizes are fixed here.
        var body = Group(
            Body,
            Group(
                Face,
                Shown("Shadow", CombatSprites.PortraitShadow).PlacedAt(0, -0.08f),
                Shown("Icon", null, new(PortraitSize)).Taking(out SpriteRenderer icon),
                Shown(Flash, CombatSprites.Flash, new(PortraitSize)).Taking(out SpriteRenderer flash),
                Shown("Frame", null, new(FrameSize)).Taking(out SpriteRenderer frame)
            ),
            Shadowed(NameStyle, NameWidth, Alignment.Bottom, out var name, out var nameShadow).PlacedAt(0, 0.98f),
            Group(
                    "Level",
                    Shown("Plaque", Skins.Plaque(Palette.Gold), new(0.46f, 0.3f)),
                    Shadowed(FigureStyle, LevelWidth, Alignment.Centre, out var level, out var levelShadow)
                )
                .PlacedAt(-0.64f, -0.6f),
            Group(
                    "Health",
                    Shown("Track", Skins.BarTrack, new(1.9f, 0.3f)),
                    Group("Inside", Shown("Bar", CombatSprites.FriendHealth).Taking(out SpriteRenderer bar))
                        .Scaled(BarScale),
                    Written("Points", FigureStyle, PointsWidth).Taking(out WorldText points)
                )
                .PlacedAt(0, -1.02f),
            Group("Buffs", BuffRow()).PlacedAt(0, -1.47f).Scaled(ReferenceUnit)
        );
        // The flash lies over the portrait at full size, so it must start transparent. The hit and
        // kill motions raise it to 0.8.
        flash.Colour = Colour.White.WithAlpha(0);
        frame.Material = new Material();

        // Must not play when enabled, since the kill motion starts it.
        var ashes = Emitter(
            Bursts.Scatter(EffectTone.Dust.Mote, 14) with
            {
                Radius = 0.6f,
                Size = (0.4f, 0.8f),
                Speed = (1, 4),
                Lifetime = (0.3f, 0.42f),
            },
            playsAtOnce: false
        );
        // The front point and the ashes sit beside Body, not in it, so the kill motion can shrink
        // Body to nothing without shrinking them too.
        var (front, animator) = (Group("Front").PlacedAt(0, 0.55f), CreateAnimator(ashes.Require<Particles>()));
        var unit = Group("Unit", body, front, ashes);
        return unit.With(
            animator,
            new AnimDelayScript { MinSpeedMultiplier = 0.85f, MaxSpeedMultiplier = 1.15f },
            new Collider { Size = new(2.1f, 2.7f), Offset = new(0, -0.35f) },
            new CombatUnitVisual
            {
                MoveRawToBaseSpeed = 8,
                MoveToBaseSpeed = 16,
                Animator = animator,
                CenterPoint = unit,
                FrontPoint = front,
                HpTexts = [points],
                HpBar = bar,
                EnemyHpBarSprite = CombatSprites.EnemyHealth,
                NameText = name,
                NameTextShadow = nameShadow,
                LevelText = level,
                LevelTextShadow = levelShadow,
                Icon = icon,
                FrameRenderer = frame,
            }
        );
    }

    /// <summary>
    /// Spawning and being hit lead back to Idle, but the kill motion names no successor, as it ends
    /// with Body at scale 0. The idle bob starts and ends at height 0, so its loop joins without a
    /// jump. The shake after a hit swings less each time, from 0.12 to -0.03, and its closing zeros
    /// hold the face still for the rest of the motion.
    /// </summary>
    private static Animator CreateAnimator(Particles ashes) =>
        new(
            new Motion(Idle, 2.2f)
                .Looping()
                .BlendingIn(0.15f)
                .PacedBy("Speed", "Offset")
                .ShownAt(BobPictureRate)
                .MoveY(Face, 0, 0.05f, 0),
            new Motion(CombatUnitVisual.SpawnState, 0.5f)
                .Then(Idle)
                .Scale(Body, Curve.Smooth((0, 0), (0.6f, 1.14f), (1, 1))),
            new Motion(CombatUnitVisual.HitState, 0.5f)
                .Then(Idle)
                .Fade(Flash, Curve.Lines((0, 0.8f), (0.4f, 0)))
                .MoveX(Face, 0, 0.12f, -0.1f, 0.06f, -0.03f, 0, 0, 0, 0),
            new Motion(CombatUnitVisual.KillState, 0.6f)
                .Fade(Flash, Curve.Lines((0, 0.8f), (0.25f, 0.2f), (0.7f, 1)))
                .Scale(Body, Curve.Smooth((0, 1), (0.25f, 1.12f), (0.85f, 0)))
                .Rotate(Face, 0, 8, -50)
                .Call(0.3f, _ => ashes.Play())
        );

    /// <summary>
    /// Writes the same kind of text twice, the dark translucent copy 0.02 lower. Both are handed
    /// out because they are separate objects: a caller that changes one string has to change the
    /// other as well.
    /// </summary>
    private static SceneObject Shadowed(
        TextStyle style,
        float maxWidth,
        Alignment alignment,
        out WorldText text,
        out WorldText shadow
    ) =>
        Group(
            "Text",
            Written("Shadow", style.In(Palette.Ink.WithAlpha(130)), maxWidth, alignment)
                .PlacedAt(0, -0.02f)
                .Taking(out shadow),
            Written("Ink", style, maxWidth, alignment).Taking(out text)
        );

    /// <summary>
    /// Laid out in reference units on a canvas that stands in the world, so it has the right size
    /// only under a parent scaled by ReferenceUnit. An item takes up its icon's width plus a tiny
    /// gap.
    /// </summary>
    private static SceneObject BuffRow() =>
        new SceneObject("Row").With(
            new UiRect { Size = new(BuffSize) },
            new UiCanvas { Space = CanvasSpace.World, TakesInput = false },
            new CombatBuffGrid
            {
                ItemWidth = BuffSize + Gap.Tiny,
                Smooth = true,
                Speed = 12,
            }
        );

    [Template(CombatVisualRoot.BuffIconPath)]
    private static SceneObject BuffIcon()
    {
        var icon = SkillFrame(BuffSize, "Skills/might", Palette.Pale)
            .WithChildren(
                SmallFigure().FontSize(22).Size(30, 28).Over(Alignment.BottomRight, -7, 7).Taking(out Label stacks)
            );
        // The images are looked up by piece name inside what SkillFrame built, so that frame has
        // to contain an Icon, a Fill and a Frame, each with an Image.
        return icon.With(
            new CombatBuffVisual
            {
                BuffImage = icon.Piece(Inner.Icon).Require<Image>(),
                CooldownImage = icon.Piece(Inner.Fill).Require<Image>(),
                Frame = icon.Piece(Inner.Frame).Require<Image>(),
                NumberText = stacks,
            }
        );
    }
}
