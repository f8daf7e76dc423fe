/*
 * Builds the scene for a climb through a tower: a backdrop of three stacked storeys, and a popup
 * that shows one floor with its enemies, rewards and buttons. The templates hold no game state;
 * TowerPopupFlow fills the bound keys and answers the taps. To change floor it sets "Up" or "Down"
 * on the backdrop's animator and sends "Despawn", then "Spawn", to the popup, so the old floor
 * fades out while the shaft slides and the new one fades in afterwards.
 */
using Farhold.Game.Screens.Quests.Towers;
using static Farhold.Game.Screens.Quests.Templates.Pieces;

namespace Farhold.Game.Screens.Quests.Templates;

/// <summary>The inside of a tower, and the popup that stands in it.</summary>
internal static class TowerTemplates
{
    private const float UnitSize = 150;
    private const float PanelWidth = 624;
    private const float StairsSize = 88;
    private const float HeaderTop = Metrics.TopBarHeight + 36;
    /// <summary>
    /// At 860 units from the top, the panel leaves the 46-deep row of ledge stones in view above
    /// it.
    /// </summary>
    private const float PanelTop = TowerPainter.Ledge + 120;

    private static readonly Sprite Flame = Painted.Picture(
        64,
        96,
        (canvas, _) =>
        {
            canvas.Shape("M30 2C40 26 60 42 58 68C56 100 8 100 6 68C5 54 12 48 16 36C22 46 30 26 30 2Z", Palette.Flame);
            canvas.Shape("M32 44C38 58 46 64 45 76C44 94 20 94 19 76C19 64 30 60 32 44Z", Palette.Cream);
        }
    );

    /// <summary>What the map shows behind the popup. It moves by a floor on the triggers "Up" and "Down".</summary>
    public static SceneObject Background()
    {
        const float Height = Metrics.ScreenHeight;
        // One storey above and one below are enough, since a move slides the shaft by one screen
        // height even when the floor number changes by more. Y grows upwards here, so "Up" lowers
        // the shaft and brings the storey at +Height into view.
        var shaft = Node("Shaft", Storey(Height), Storey(0), Storey(-Height));
        var gloom = Skin(Skins.Fade).Dock(Edge.Bottom, Height / 3);

        // All storeys look alike, so the shaft's jump back at the end of a climb cannot be seen.
        var animator = new Animator(
            new Motion("Idle"),
            new Motion("Up", TowerPopupFlow.TraverseSeconds).On("Up").Then("Idle").MoveY("Shaft", 0, -Height),
            new Motion("Down", TowerPopupFlow.TraverseSeconds).On("Down").Then("Idle").MoveY("Shaft", 0, Height)
        );
        return Node("TowerBackground", shaft, gloom)
            .Solid()
            .With(
                new Clip(),
                animator,
                new UITowerBackgroundPrefab
                {
                    Animator = animator,
                    Background = shaft,
                    Foreground = gloom,
                }
            );
    }

    /// <summary>
    /// The stairs and the close button stay outside "Floor", so they do not fade or slide with it.
    /// "ElementsEnable" hides the stairs and the fight buttons during a move.
    /// </summary>
    [Template("TowerPopup")]
    private static SceneObject Popup() =>
        Stack(
                Node(
                    "Floor",
                    Skin(Skins.Ribbon(Palette.Red), Title("Floor").Ink(Palette.Cream), Title().BindText("FloorNumber"))
                        .InRow()
                        .Size(460, 72)
                        .At(Alignment.Top, 0, -HeaderTop),
                    Row(Gap.Medium)
                        .BindList("Mobs")
                        .Dock(Edge.Top, UnitSize, distance: TowerPainter.Ledge - UnitSize - Gap.Tiny),
                    Panel(
                            Paragraph().Height(68).BindText("Description"),
                            Divider("Rewards"),
                            LootCells("Rewards"),
                            Actions().Pad(0, Gap.Small, 0, 0)
                        )
                        .Spaced(Gap.Medium)
                        .Width(PanelWidth)
                        .At(Alignment.Top, 0, -PanelTop)
                ),
                Column(Gap.Medium, Stairs(Signs.Up, "Up"), Stairs(Signs.Down, "Down"))
                    .At(Alignment.TopRight, -24, -PanelTop - 130)
                    .BindActive("ElementsEnable"),
                CommonTemplates.CloseButton().At(Alignment.TopRight, -Gap.Large, -HeaderTop - 4)
            )
            .Solid()
            .With(
                new Animator(
                    new Motion("Shown"),
                    new Motion("Despawn", 0.2f).On("Despawn").Fade("Floor", 1, 0),
                    new Motion("Spawn", 0.25f).On("Spawn").Then("Shown").Fade("Floor", 0, 1).MoveY("Floor", -24, 0)
                )
            )
            .BindTrigger("Animator");

    [Template("TowerUnitFrame")]
    private static SceneObject Unit() =>
        Foe(UnitSize, "Defeated")
            .WithChildren(Medallion(size: 48, fill: Palette.Slate).BindText("Level").At(Alignment.BottomRight, 4, -2))
            .OnTap("MobClicked");

    /// <summary>
    /// With three floors cleared, floor 3 gets the check mark, floor 4 the fight or cooldown
    /// button, and floor 5 the padlock.
    /// </summary>
    private static SceneObject Actions() =>
        Row(
            FightButtons(
                    (FightButton(Heading("Fight")), "FightButton"),
                    (
                        CooldownButton("CooldownText", Row(Heading().BindText("Refresh"), GemPrice("Cost"))),
                        "CooldownButton"
                    ),
                    (FaceButton(Palette.Ash, Glyph("padlock", 40, Palette.Steel), Heading("Locked")), "LockedButton"),
                    (ConfirmButton("Cost"), "ConfirmPaymentButton")
                )
                .Width(FightButtonWidth + 2 * Gap.Large)
                .WithChildren(
                    Row(Picture("UI/Icons/QuestDone").Size(64), Heading("Cleared").Ink(Palette.Good))
                        .BindActive("RewardsCheckmark")
                )
                .BindVisible("ElementsEnable")
        );

    /// <summary>
    /// TowerPopupFlow ties "TowerPopup/Up" and "TowerPopup/Down" to the neighbouring floors, so a
    /// key renamed on one side alone leaves its button without effect.
    /// </summary>
    private static SceneObject Stairs(Sprite arrow, string key) =>
        RoundButton(Picture(arrow), size: StairsSize).OnTap(key);

    /// <summary>
    /// Storeys share one painted picture but get their own torches, since the flames move and
    /// cannot be part of it.
    /// </summary>
    private static SceneObject Storey(float y) =>
        Skin(TowerPainter.Storey, [.. TowerPainter.Torches.Select(Torch)])
            .Size(Metrics.ScreenWidth, Metrics.ScreenHeight)
            .At(Alignment.Centre, 0, y);

    /// <summary>
    /// The painter's points count downwards from the top left, hence the minus before at.Y. The
    /// index stretches the loop, 1.1 seconds for the first torch and 1.33 for the second, so the
    /// two do not flicker in step.
    /// </summary>
    private static SceneObject Torch(SKPoint at, int index) =>
        Stack(Glow(Hues.Gilt.WithAlpha(120)).Fill(-70), Picture(Flame))
            .Size(56, 84)
            .Over(Alignment.TopLeft, at.X, Gap.Medium - at.Y)
            .With(
                new Animator(
                    new Motion("Burn", 1.1f + 0.23f * index)
                        .Looping()
                        .Scale("Icon", 1, 1.1f, 0.95f, 1.06f, 1)
                        .Rotate("Icon", 0, 4, -3, 0)
                        .Fade("Glow", 1, 0.7f, 0.95f, 0.75f, 1)
                )
            );
}
