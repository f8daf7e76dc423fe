/*
 * Lays out a merchant's popup, the card of one good and the small cell of an item. Shop holds the
 * SellItems list, Good gives a card with icon, stock, price and buy button, and RequiredItem draws
 * an item with an amount in its corner. Nothing is compared here: whether a price can be paid or
 * stock is low reaches the layout as ready texts, colours and Enable flags.
 */
using static Farhold.Game.Screens.Quests.Templates.Pieces;

namespace Farhold.Game.Screens.Quests.Templates;

/// <summary>A merchant's popup and the rows of the goods.</summary>
internal static class MerchantTemplates
{
    private const float GoodSize = 108;
    private const float RequiredItemSize = 60;

    // The darker rarities and the red of what is lacking need a darker card than white text does.
    private static readonly SKColor CardShade = SKColors.White.Darker(0.4f);

    /// <summary>
    /// The list grows with its rows between 160 and 660 units, and scrolls beyond that.
    /// </summary>
    [Template("WorldShop")]
    private static SceneObject Shop() =>
        Window(
            "Name",
            Row(Gap.Medium, Keeper("Icon"), Parchment(Script().Centred().BindText("Description")).Grow()),
            Divider("For sale"),
            ScrollList().AsTallAsItsRows(least: 160, most: 660).BindList("SellItems")
        );

    /// <summary>
    /// RequiredItemsEnable and ItemCostEnable are separate keys, so a good can show a price in
    /// items, in currency or in both. The colours of name, stock and price are bound too, and have
    /// to stay readable on CardShade. A tap on the buy button is reported under ItemBuy.
    /// </summary>
    [Template("SellItem")]
    private static SceneObject Good() =>
        Card(
                CommonTemplates.ItemIcon(GoodSize),
                Column(
                        2,
                        Heading().FontSize(26).Left().Truncated().BindText("ItemName").BindInk("ItemNameColor"),
                        Detail().Left().BindText("ItemSlot"),
                        SmallFigure()
                            .Left()
                            .BindText("StockText")
                            .BindInk("StockTextColor")
                            .BindActive("StockTextEnable")
                    )
                    .Grow(),
                Column(
                    Gap.Tiny,
                    Row(
                        Row().BindList("CostItems").BindActive("RequiredItemsEnable"),
                        PriceTag()
                            .BindImage("ItemCurrency")
                            .BindText("ItemCost")
                            .BindInk("ItemCostColor")
                            .BindActive("ItemCostEnable")
                    ),
                    PrimaryButton("Buy").Compact().OnTap("ItemBuy")
                )
            )
            .Tint(CardShade);

    // The shop lists its goods with this too, in larger cells.
    [Template("ShopItemContainer")]
    private static SceneObject RequiredItem() =>
        Stack(
                CommonTemplates.ItemIcon(RequiredItemSize).Fill(),
                Figure()
                    .FontSize(22)
                    .Align(Alignment.BottomRight)
                    .Fill(4, 0, 7, 2)
                    .BindText("ExternalAmount")
                    .BindInk("ExternalAmountColor")
                    .BindActive("ExternalAmountEnabled")
            )
            .Size(RequiredItemSize);
}
