/*
 * Builds the bag's page, with two tabs over one scrolling grid, and the popup that picks which
 * rarities to sell. A tap on a tab only sends its key; the mark moves when the matching button
 * event comes back and calls Open. Both tabs share the grid, whose content comes from the "Items"
 * list. In the popup, the check boxes double as a form that is handed along with the toggle taps
 * and the Sell tap.
 */
namespace Farhold.Game.Screens.Inventory.Templates;

/// <summary>The bag's page and its sell filter.</summary>
internal static class InventoryTemplates
{
    [Template("Inventory")]
    private static SceneObject Inventory()
    {
        var grid = ScrollCells(Metrics.ItemSize, Metrics.ItemSize).BindList("Items").AsNode("Grid");
        var equipment = BagTab("Equipment", "Button1Space", "EquipmentPip");
        var resources = BagTab("Resources", "Button2Space", "ResourcePip");

        // Each event also fires as it is bound, so the tab that starts open comes last.
        var buttons = Row(equipment, resources, SecondaryButton("Sell…").Compact().OnTap("SellFilter"))
            .With(
                new UIEventBind { Key = "ResourcesButtonEvent", Events = () => Open(resources, equipment) },
                new UIEventBind { Key = "EquipmentButtonEvent", Events = () => Open(equipment, resources) }
            )
            .AsNode("InventoryButtons");
        return Page(buttons, grid);

        void Open(SceneObject tab, SceneObject other)
        {
            // Opening the tab that is already open changes nothing, so a repeated event does not
            // throw away the player's scroll position.
            if (tab.Piece(Inner.Mark).Active)
                return;

            tab.Piece(Inner.Mark).Active = true;
            other.Piece(Inner.Mark).Active = false;
            grid.Require<ScrollView>().VerticalPosition = 1;
        }
    }

    [Template("SellFilterPopup")]
    private static SceneObject SellFilter()
    {
        var rarities = SellFilterPopupFlow.Rarities;
        // Kept as an array because the boxes are walked twice more below: a lazy query would build
        // new boxes on each pass, and the form would then read toggles that are not on the page.
        SceneObject[] boxes = [.. rarities.Select(RarityBox)];
        // Must be complete before the column is built, since toggling one box sends the state of
        // the whole set, not only its own.
        UIInteractionDataSource[] form =
        [
            .. boxes.Zip(
                rarities,
                (box, rarity) =>
                    box.Add(
                        new UIInteractionToggleFieldSource { Key = $"{rarity}", ToggleField = box.Require<Toggle>() }
                    )
            ),
        ];
        return Column(
            Gap.Medium,
            Paragraph("Sell every unlocked item of these rarities."),
            Column(Gap.Tiny, [.. boxes.Zip(rarities, (box, rarity) => box.OnToggle($"{rarity}Toggle", form))]),
            Divider(),
            Row(Picture(GoldIcon).Size(44), Figure().FontSize(28).Ink(Palette.GoalOpen).BindText("SellSum")),
            Row(DangerButton("Sell").OnTap("Sell3", form))
        );
    }

    /// <summary>
    /// The pip starts hidden and waits for pipKey to show it. The name serves both as the visible
    /// title and as the key of the tap.
    /// </summary>
    private static SceneObject BagTab(string name, string spaceKey, string pipKey) =>
        Tab(name, note: "")
            .Its(Inner.Note, note => note.BindText(spaceKey))
            .WithChildren(PipDot().Hidden().BindActive(pipKey))
            .OnTap(name);

    private static SceneObject RarityBox(Rarity rarity)
    {
        var colour = SKColor.Parse(UIHelper.GetRarityString(rarity));
        var box = CheckBox($"{rarity}")
            .Its(Inner.Label, label => label.FontSize(28).Ink(TypeScale.Body.InkFor(colour)))
            .Pad(Gap.Medium, Gap.Small)
            .WithChildren(ItemFrame(48, "Items/Empty").Its(Inner.Frame, frame => frame.Tint(colour)))
            .With(new Image { Sprite = Skins.Stripe });
        // Added in a second step because the binding needs the Toggle that the finished box
        // already carries.
        return box.With(new UIEnableBind { Key = $"{rarity}InitialValue", Toggles = [box.Require<Toggle>()] });
    }
}
