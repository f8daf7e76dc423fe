/*
 * Lays out the page on which jewels are crafted and paints the two pictures of its mode switch.
 * Build stacks the colour cells, the recipe line, one RarityCard per entry of
 * JewelCrafting.Rarities and the switch row; JewelsmithTemplates puts the result in its stack of
 * pages. Nothing here holds state: changing texts, tints and taps go through string keys, many of
 * them built from the rarity's name, so renaming a Rarity member renames its keys.
 * JewelsmithMotions finds a card's slot and effects by that same name.
 */
using Farhold.Game.Screens.Inventory.Jewelsmith;

namespace Farhold.Game.Screens.Inventory.Templates;

/// <summary>The jewelsmith's page for crafting: a row of colours over one card for each rarity.</summary>
internal static class CraftPage
{
    private const float SampleSize = 84;
    private const float JewelSize = 148;
    /// <summary>
    /// Shared by the craft button and the line that takes its place on the Ordinary card, so both
    /// take up the same height at the foot of a card.
    /// </summary>
    private const float ButtonHeight = 58;
    private static readonly Vector2 CardSize = new(245, 318);
    private static readonly Vector2 SwitchSize = new(96, 48);

    public static SceneObject Build() =>
        Column(
            Cells(SampleSize, SampleSize).BindList("JewelTypes"),
            Detail().BindText("CraftRecipe"),
            Cells(CardSize.X, CardSize.Y, [.. JewelCrafting.Rarities.Select(RarityCard)]),
            Spacer(),
            Row(
                Row(
                        Gap.Medium,
                        BodyLine("Craft as many as possible"),
                        Picture().Size(SwitchSize.X, SwitchSize.Y).BindImage("SwitchCraftModeImage")
                    )
                    .OnTap("SwitchCraftMode")
            )
        );

    [SpriteTable]
    private static IEnumerable<(string, Sprite)> Switches() =>
        [(JewelCrafting.SwitchOff, Switch(isOn: false)), (JewelCrafting.SwitchOn, Switch(isOn: true))];

    private static Sprite Switch(bool isOn) =>
        Painted.Picture(
            SwitchSize.X,
            SwitchSize.Y,
            (canvas, box) =>
            {
                var radius = box.Height / 2;
                canvas.Box(box.Inset(2), radius, isOn ? Palette.Green : Palette.Shadow, Palette.Gold.Stroke(2.5f));
                // In the 96 by 48 box the radius is 24, so the knob's centre lies at x 24 when off
                // and x 72 when on. The off position and the height count on a box that starts at
                // 0.
                var knob = new SKPoint(isOn ? box.Right - radius : radius, radius);
                canvas.Disc(knob, radius - 8, Palette.Shadow.Stroke(4), isOn ? Palette.Gold : Palette.Steel);
            }
        );

    private static SceneObject RarityCard(Rarity rarity)
    {
        // Parse throws on text that is not a hex colour, so GetRarityString must give one for the
        // rarities on this page.
        var colour = SKColor.Parse(UIHelper.GetRarityString(rarity));
        var jewel = ItemFrame(JewelSize)
            .Its(Inner.Frame, frame => frame.Tint(colour))
            .Its(Inner.Icon, icon => icon.BindImage($"{rarity}SlotIcon"))
            .Its(Inner.Count, count => count.BindText($"{rarity}SlotAmount"))
            .OnHold($"{rarity}CraftIconHold");
        SceneObject[] offer =
            rarity == Rarity.Ordinary
                ? [Detail("Found on slain foes").Height(ButtonHeight)]
                : [Prediction(rarity), CraftButton(rarity)];
        return Inset([
                Caption($"{rarity}").FontSize(24).Ink(colour.Lighter(0.35f)),
                JewelsmithMotions.Stage($"{rarity}", jewel, colour),
                Spacer(),
                .. offer,
            ])
            .Spaced(Gap.Tiny)
            .Pad(Gap.Small);
    }

    /// <summary>
    /// The row's visibility key has no rarity in it, so the predictions appear and vanish together,
    /// while the two figures have keys of their own for each card.
    /// </summary>
    private static SceneObject Prediction(Rarity rarity) =>
        Row(
                Gap.Tiny,
                Detail("Uses"),
                SmallFigure().Ink(Palette.Bad).BindText($"{rarity}PredictedRequirement"),
                Detail("makes"),
                SmallFigure().Ink(Palette.Good).BindText($"{rarity}CraftPrediction")
            )
            .BindActive("PredictionAmountsEnable");

    private static SceneObject CraftButton(Rarity rarity) =>
        Row(
            FaceButton(
                    Palette.Green,
                    Caption("Craft"),
                    BenchPages
                        .Price($"{rarity}CraftCost", $"{rarity}CraftPriceColor")
                        .BindActive($"{rarity}PriceShadow")
                )
                .Pad(Gap.Small, 0)
                .Height(ButtonHeight)
                .Grow()
                .Its(Inner.Face, face => face.BindTint($"{rarity}CraftButtonColor"))
                .OnTap($"{rarity}SlotButton")
        );
}
