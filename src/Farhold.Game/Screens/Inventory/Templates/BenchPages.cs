/*
 * Builds the layouts of the attaching and salvaging pages, each a row of three slots, a service
 * button with its price and a scrolling list. Nothing is computed here: texts, tints, images and
 * taps are bound by key, and the services fill those keys through the Workbench. A key renamed
 * here must therefore be renamed there as well. Slot, ServiceButton and List hold what both pages
 * share.
 */
using Farhold.Game.Screens.Inventory.Jewelsmith;
using static Farhold.Game.Screens.Inventory.Templates.JewelsmithMotions;

namespace Farhold.Game.Screens.Inventory.Templates;

/// <summary>The jewelsmith's pages for attaching and salvaging: a sum of three slots on velvet, over the items to pick from.</summary>
internal static class BenchPages
{
    /// <summary>From the middle of one slot to that of the next.</summary>
    public const float SlotPitch = SlotSize + SignSize + 2 * Gap.Medium;

    /// <summary>
    /// SlotPitch is built from this and SignSize: 164 + 48 makes 212, plus a medium gap on either
    /// side of the sign. Resizing a slot thus moves the pitch along with it.
    /// </summary>
    private const float SlotSize = 164;
    private const float SignSize = 48;
    private const float CellSize = 138;

    private static readonly Sprite Velvet = Skins.Rounded(
        18,
        Brush.Radial(Palette.Wine.Darker(0.15f), Palette.Wine.Darker(0.72f)),
        Palette.Gold.Stroke(2)
    );

    /// <summary>
    /// The price sits inside the button but has its own active key, so it can be hidden while the
    /// button stays. Both tabs share the one list below them, because JewelsmithItems writes either
    /// selection to UpgradeList.
    /// </summary>
    public static SceneObject Attach() =>
        Column(
            Gap.Medium,
            Cloth(
                Slot(Gear, "Gear", "EquipmentToUpgradeIcon", "UpgradeEquipmentFrameColor", "EquipmentToUpgradeButton"),
                Sign(Signs.Plus),
                Slot(Jewel, "Jewel", "JewelToAttachIcon", "UpgradeJewelFrameColor", "JewelToAttachButton"),
                Sign(Signs.Right),
                Slot(Result, "Result", "UpgradeResultIcon", "UpgradeResultFrameColor", "UpgradeResultButton")
            ),
            Row(
                ServiceButton(Palette.Green, "Attach", Price("UpgradeCost", "CostLabelColor").BindActive("CostEnable"))
                    .Its(Inner.Face, face => face.BindTint("AttachButtonColor"))
                    .BindInteractable("UpgradeButtonEnable")
                    .OnTap("UpgradePressed")
            ),
            Column(
                    Gap.Tiny,
                    Row(ListTab(InventoryTab.Equipment), ListTab(InventoryTab.Jewels)),
                    List(JewelsmithItems.UpgradeList)
                )
                .GrowTall()
        );

    // The keys call the gear that goes in the "result".
    public static SceneObject Salvage() =>
        Column(
            Gap.Medium,
            Cloth(
                SalvageSlot(Whole, "Socketed", "Result"),
                Sign(Signs.Right),
                SalvageSlot(Stripped, "Gear", "Equipment"),
                Sign(Signs.Plus),
                SalvageSlot(Shards, "Jewels", "Jewel").Its(Inner.Count, count => count.BindText("SalvageJewelAmount"))
            ),
            Row(
                ServiceButton(
                        Palette.Red,
                        "Salvage",
                        Price("SalvageCost", "SalvageCostLabelColor").BindActive("SalvageCostEnable")
                    )
                    .Its(Inner.Face, face => face.BindTint("SalvageButtonColor"))
                    .BindInteractable("SalvageButtonEnable")
                    .OnTap("SalvagePressed")
            ),
            Column(Gap.Tiny, Divider("Gear with Jewels"), List(JewelsmithItems.SalvageList)).GrowTall()
        );

    /// <summary>A sum of gold on a dark pill, against which red stays legible.</summary>
    public static SceneObject Price(string textKey, string colourKey) =>
        Skin(Skins.Tag, Picture(GoldIcon).Size(28), Figure().BindText(textKey).BindInk(colourKey))
            .InRow(4)
            .Pad(8, 0, 10, 0)
            .Height(38);

    private static SceneObject Cloth(params SceneObject[] sum) =>
        Skin(Velvet, sum).InRow(Gap.Medium).Pad(0, Gap.Huge + Gap.Small, 0, Gap.Huge + Gap.Large);

    private static SceneObject Sign(Sprite sign) => Picture(sign).Size(SignSize);

    /// <summary>
    /// The frame takes its image and tint from separate keys, so an empty slot can show a
    /// placeholder with a plain rim. The button key serves the hold here, and a service may bind a
    /// tap to the same key, as salvaging does for its result slot.
    /// </summary>
    private static SceneObject Slot(string name, string caption, string iconKey, string frameKey, string buttonKey)
    {
        var frame = ItemFrame(SlotSize)
            .Its(Inner.Icon, icon => icon.BindImage(iconKey))
            .Its(Inner.Frame, rim => rim.BindTint(frameKey))
            .OnHold(buttonKey);
        return Stage(name, frame, Palette.GoalOpen)
            .WithChildren(Caption(caption).Size(SlotSize, 30).Over(Alignment.Bottom, 0, -24));
    }

    /// <summary>
    /// Builds three keys from one word: "Jewel" gives SalvageJewelIcon, SalvageJewelFrameColor and
    /// SalvageJewelButton. JewelSalvaging composes its icon and frame keys by the same pattern, so
    /// the two have to change together.
    /// </summary>
    private static SceneObject SalvageSlot(string name, string caption, string key) =>
        Slot(name, caption, $"Salvage{key}Icon", $"Salvage{key}FrameColor", $"Salvage{key}Button");

    private static SceneObject ServiceButton(Brush face, string text, SceneObject price) =>
        FaceButton(face, Heading(text), price).Spaced(Gap.Small).Size(380, 88);

    /// <summary>
    /// The names follow the enum: Equipment listens to EquipmentTabOpen for its mark and sends
    /// EquipmentTabSelect when tapped. Renaming a member of InventoryTab changes these keys and the
    /// visible label.
    /// </summary>
    private static SceneObject ListTab(InventoryTab tab) =>
        Tab($"{tab}").Its(Inner.Mark, mark => mark.BindActive($"{tab}TabOpen")).OnTap($"{tab}TabSelect");

    /// <summary>
    /// The column count is the constant that CellsFor rounds with, which is what makes the filler
    /// cells complete the last row. A different number here would leave ragged rows.
    /// </summary>
    private static SceneObject List(string key) =>
        ScrollCells(CellSize, CellSize)
            .Its(Inner.Content, cells => cells.Require<GridLayout>().Columns = JewelsmithItems.Columns)
            .BindList(key);
}
