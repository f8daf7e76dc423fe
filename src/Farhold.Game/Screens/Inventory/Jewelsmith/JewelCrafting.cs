/*
 * Fills a grid with one jewel type in the grades of Rarities and crafts better jewels from lesser
 * ones. SetupCraftUi has to run first, as it binds the type picker and the mode switch and makes
 * the first draw. Choosing a type, switching the mode and finishing a craft all lead back to
 * UpdateCraftGrid, which rebinds the cells with the jewel, price and counts of that moment. A tap
 * sends a request to the server, and only a successful answer reaches ShowCrafted, which reports,
 * animates and redraws.
 */
using static Farhold.Game.Screens.Inventory.Jewelsmith.JewelsmithReports;

namespace Farhold.Game.Screens.Inventory.Jewelsmith;

/// <summary>Turns lesser jewels and gold into better ones. A grey button still asks: the server decides.</summary>
internal sealed class JewelCrafting(Workbench bench)
{
    public const string SwitchOn = "JewelEmpowernent/Texture/ToggleOn";
    public const string SwitchOff = "JewelEmpowernent/Texture/ToggleOff";

    private const int CraftMilliseconds = 500;

    /// <summary>
    /// SetupCraftUi sets this to green before the first draw; each cell finds its jewel by this
    /// type and its own rarity.
    /// </summary>
    private JewelType? _selectedJewelType;
    private CraftMode _craftMode;

    /// <summary>The cells of the grid.</summary>
    public static IReadOnlyList<Rarity> Rarities { get; } =
    [Rarity.Ordinary, Rarity.Common, Rarity.Rare, Rarity.Epic, Rarity.Magic, Rarity.Legendary];

    private static IJewelController Controller => Services.GameClient.Jewel.Controller;
    private JewelCatalogue Catalogue => bench.Catalogue;

    /// <summary>How many jewels the gold and the lesser jewels are enough for.</summary>
    public static int MostCraftable(int gold, int price, int lesserOwned, int lesserPerJewel) =>
        Math.Min(price > 0 ? gold / price : int.MaxValue, lesserPerJewel > 0 ? lesserOwned / lesserPerJewel : 0);

    public void SetupCraftUi()
    {
        bench.Put("JewelTypes", Catalogue.Samples);
        bench.MapCells("JewelTypes", sample => bench.Cell(sample, jewel => SelectCraftJewelType(jewel.JewelType)));
        bench.OnTap("SwitchCraftMode", SwitchCraftMode);
        ShowCraftMode();
        // Selecting a type also draws the grid, so no separate call to UpdateCraftGrid is needed
        // here.
        SelectCraftJewelType(JewelType.Green);
    }

    public void UpdateCraftGrid()
    {
        bench.Put("CraftRecipe", $"{Catalogue.JewelsRequiredToUpgrade} jewels fuse into one of the next grade");
        foreach (var rarity in Rarities)
            SetCraftGridEntry(rarity);
    }

    private static int Owned(Item jewel) => Services.GameClient.Inventory.View.AmountOf(jewel.ItemId.Value);

    private void SelectCraftJewelType(JewelType? type)
    {
        _selectedJewelType = type;
        UpdateCraftGrid();
    }

    private void SwitchCraftMode()
    {
        _craftMode = _craftMode == CraftMode.Single ? CraftMode.MaxAmount : CraftMode.Single;
        ShowCraftMode();
        UpdateCraftGrid();
    }

    private void ShowCraftMode()
    {
        bench.Put("SwitchCraftModeImage", _craftMode == CraftMode.MaxAmount ? SwitchOn : SwitchOff);
        bench.Put("PredictionAmountsEnable", _craftMode == CraftMode.MaxAmount);
    }

    private void SetCraftGridEntry(Rarity rarity)
    {
        var jewel = Catalogue.Get(_selectedJewelType, rarity);
        // Stacks are matched by type and rarity and their amounts added up, so stacks of 20 and 5
        // show as 25.
        var owned = Services.GameClient.Inventory.View.Items.Where(item =>
            item.IsJewel && item.JewelType == jewel.JewelType && item.Rarity.Value == jewel.Rarity.Value
        );
        bench.PutIcon($"{rarity}SlotIcon", jewel);
        bench.Put($"{rarity}SlotAmount", owned.Sum(stack => stack.Amount.Value));
        // The keys stay the same for all jewel types, while the handlers capture one jewel and
        // price. Those of the previous draw must go before new ones are bound.
        bench.Unbind($"{rarity}SlotButton");
        bench.Unbind($"{rarity}CraftIconHold");
        bench.OnHold($"{rarity}CraftIconHold", () => jewel);
        // The lowest grade has nothing lesser to be made from, so its cell gets an icon, an amount
        // and a hold, but no offer and no tap.
        if (jewel.Rarity.Value == Rarity.Ordinary)
            return;

        var price = Catalogue.CraftCost(rarity);
        var lesserOwned = Owned(Catalogue.GetDowngradedJewel(jewel));
        if (_craftMode == CraftMode.MaxAmount)
        {
            UpdatePredictionBindings(jewel, price, lesserOwned);
            return;
        }

        var isPossible = Workbench.Gold >= price && lesserOwned >= Catalogue.JewelsRequiredToUpgrade;
        ShowOffer(rarity, prediction: 0, price, isPossible);
        bench.OnTap($"{rarity}SlotButton", () => CraftJewel(jewel, price));
    }

    private void UpdatePredictionBindings(Item jewel, int price, int lesserOwned)
    {
        var rarity = jewel.Rarity.Value;
        // With 1000 gold, a price of 300, 8 lesser jewels and 3 needed for each, gold allows 3 and
        // jewels allow 2, so the count is 2. A price of zero leaves the jewels as the only limit.
        var count = MostCraftable(Workbench.Gold, price, lesserOwned, Catalogue.JewelsRequiredToUpgrade);
        // For a positive price the product cannot exceed the gold owned, because the count was
        // capped by gold / price. A count of zero passes null, which blanks the cost and hides its
        // shadow.
        ShowOffer(rarity, count, count > 0 ? price * count : null, isPossible: count > 0);
        bench.OnTap($"{rarity}SlotButton", () => CraftMaxAmountOfJewelsOfRarity(jewel, price * count, count));
    }

    private void ShowOffer(Rarity rarity, int prediction, int? cost, bool isPossible)
    {
        bench.Put($"{rarity}CraftPrediction", prediction);
        bench.Put($"{rarity}PredictedRequirement", prediction * Catalogue.JewelsRequiredToUpgrade);
        bench.Put($"{rarity}CraftCost", $"{cost}");
        bench.Put($"{rarity}PriceShadow", cost is not null);
        bench.Put($"{rarity}CraftButtonColor", isPossible ? Workbench.White : Workbench.Grey);
        bench.Put($"{rarity}CraftPriceColor", isPossible ? Workbench.White : Workbench.Red);
    }

    private async Task CraftJewel(Item jewel, int price)
    {
        var response = await Controller.Craft(jewel.ItemId.Value ?? "");
        if (!response.Success)
            return;

        RingCoins();
        await ShowCrafted("CraftJewel", jewel, price, jewel.Amount.Value);
    }

    /// <summary>
    /// The request names only type and rarity; cost and count come from the last draw and serve the
    /// reports.
    /// </summary>
    private async Task CraftMaxAmountOfJewelsOfRarity(Item jewel, int cost, int count)
    {
        var response = await Controller.CraftMaxAmountOfRarity(jewel.JewelType.GetValueOrDefault(), jewel.Rarity.Value);
        if (response.Success)
            await ShowCrafted("CraftMaxJewel", jewel, cost, count);
    }

    private async Task ShowCrafted(string context, Item jewel, int cost, int count)
    {
        Paid(cost, context, jewel);
        Received(context, jewel.StackOf(count));
        bench.Trigger($"{jewel.Rarity.Value}Crafted");
        // Taps are held back while the animation plays, and the redraw follows it, so the next tap
        // works with fresh counts.
        await bench.WithoutInput(() => bench.Wait(CraftMilliseconds));
        UpdateCraftGrid();
    }
}
