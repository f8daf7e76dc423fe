namespace Farhold.Sandbox.World.Store;

/// <summary>Something that the shop sells for money.</summary>
/// <param name="Art">The name of the client's picture of it.</param>
/// <param name="Backdrop">The colour of the client's backdrop behind that picture.</param>
public sealed record Product(string Id, string Name, decimal Price, string Art, string Backdrop)
{
    public string Title { get; init; } = "";
    public string SubTitle { get; init; } = "";
    public string ValueText { get; init; } = "";
    public int Gems { get; init; }
    public int Gold { get; init; }
    public IReadOnlyList<ItemDto> Items { get; init; } = [];

    /// <summary>The pool of offers that it is drawn from, if it is not always on the page.</summary>
    public string? Pool { get; init; }

    /// <summary>How often it can be bought each time it is offered; 0 for without end.</summary>
    public int Limit { get; init; }

    private bool IsBundle => Items.Count > 0;

    private ItemCurrencyCollectionDto Rewards =>
        new(
            [.. Items],
            [
                .. new CurrencyValueDto[] { new(CurrencyType.Gem, Gems), new(CurrencyType.Gold, Gold) }.Where(value =>
                    value.Amount > 0
                ),
            ]
        );

    private string BackdropPath => PropertyBag.Picture($"Backdrop{Backdrop}");

    public ProductViewDto ToView() =>
        new()
        {
            Name = Name,
            VirtualProductName = Id,
            Layout = IsBundle ? "ProductBig" : "ProductSmall",
            Rewards = Rewards,
            Properties = PropertyBag.Of(
                ("Title", Title),
                ("SubTitle", SubTitle),
                ("ValueText", ValueText),
                ("Image1", BackdropPath),
                ("Image2", PropertyBag.Picture(Art)),
                ("Pool", Pool),
                ("Row", IsBundle ? "ShopRowBig" : null),
                ("PopupTitle", Pool is null ? "From the Shop" : "Limited Offer")
            ),
        };

    public ShopRewardDto ToReward() =>
        new()
        {
            VirtualProductName = Id,
            Rewards = Rewards,
            Properties = PropertyBag.Of(
                ("Layout", IsBundle ? "ProductBig" : "ProductSmall"),
                ("Name", Name),
                ("Title", Title),
                ("SubTitle", SubTitle),
                ("Background", BackdropPath),
                ("Image2", PropertyBag.Picture(Art))
            ),
        };

    public void Grant(Hero hero)
    {
        hero.Wallet.Add(CurrencyType.Gem, Gems);
        hero.Wallet.Add(CurrencyType.Gold, Gold);
        foreach (var item in Items)
        {
            if (ChestKinds.Find(item.ItemId) is { } chest)
                hero.Chests.Add(chest, hero.Level, item.Amount);
            else
                hero.Bag.Add(item);
        }
    }
}
