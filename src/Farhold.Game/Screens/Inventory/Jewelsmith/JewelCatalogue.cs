namespace Farhold.Game.Screens.Inventory.Jewelsmith;

/// <summary>A copy of the jewels and the prices that the server listed when the popup opened.</summary>
internal sealed class JewelCatalogue(IJewelView view)
{
    private readonly List<Item> _availableJewels = [.. view.Jewels.Select(jewel => jewel.Clone())];
    private readonly JewelsmithServicesRequirementsDto _serviceRequirements =
        view.JewelsmithServicesRequirements.Value?.ToDto() ?? new();

    public int JewelsSalvaged => _serviceRequirements.JewelsSalvaged;

    public int JewelsRequiredToUpgrade => view.JewelsmithServicesRequirements.Value?.JewelsRequiredToUpgrade.Value ?? 0;

    /// <summary>One jewel of each colour.</summary>
    public List<Item> Samples => _availableJewels.FindAll(jewel => jewel.Rarity.Value == Rarity.Common);

    /// <summary>What the least jewels are crafted from, and what stands in for a jewel that is not listed.</summary>
    public Item Ordinary =>
        _availableJewels.Find(jewel => jewel.Rarity.Value == Rarity.Ordinary)
        ?? throw new InvalidDataException("The server lists no ordinary jewel.");

    public Item Get(string? itemId) => _availableJewels.Find(jewel => jewel.ItemId.Value == itemId) ?? Ordinary;

    public Item Get(JewelType? type, Rarity rarity) =>
        _availableJewels.Find(jewel => jewel.JewelType == type && jewel.Rarity.Value == rarity) ?? Ordinary;

    public Item GetDowngradedJewel(Item jewel) => Get(jewel.JewelType, jewel.Rarity.Value - 1);

    public int CraftCost(Rarity rarity) => CostOf(rarity, _serviceRequirements.CraftCosts);

    public int AttachCost(Rarity rarity) => CostOf(rarity, _serviceRequirements.AttachCosts);

    public int SalvageCost(Rarity rarity) => CostOf(rarity, _serviceRequirements.SalvageCosts);

    private static int CostOf(Rarity rarity, List<JewelsmithServiceCostDto> costs) =>
        costs.Find(cost => cost.Rarity == rarity)?.Price ?? 0;
}
