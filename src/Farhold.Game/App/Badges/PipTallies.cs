namespace Farhold.Game.App.Badges;

/// <summary>Reads off the server's views the figures that badges compare with what the player last saw.</summary>
internal sealed class PipTallies(IGameClient client)
{
    public int Level => LevelData?.Level.Value ?? 0;

    // The totals are stored as whole numbers, so sums that would pass the largest one stop there.
    public int SkillPoints =>
        Saturating.ToInt(Saturating.Sum(LevelData?.SkillPoints.AsEnumerable() ?? [], points => points));

    public int Chests => Saturating.ToInt(Saturating.Sum(client.Chest.View.Chests, chest => chest.Amount.Value));

    public int Equipment => NotableItems.Count(item => item.ItemType.Value == ItemType.EquipmentItem);

    public int Resources =>
        Saturating.ToInt(
            Saturating.Sum(
                NotableItems.Where(item => item.ItemType.Value is not (ItemType.EquipmentItem or ItemType.ChestItem)),
                item => item.Amount.Value
            )
        );

    public string NewsTitles => string.Join(", ", client.MainNews.View.News.Select(news => news.Title.Value));

    /// <summary>The names of the products in the shop's rows that are not free.</summary>
    public IEnumerable<string> Offers =>
        from row in client.Shop.View.Page.Value?.ShopRows.Value ?? []
        where !row.Free.Value
        from product in row.Products
        select product.VirtualProductName.Value ?? "";

    public bool HasSkillToLearn =>
        client.HeroSkillProvider.View.AllHeroSkills.Any(skill =>
            skill.LevelRequirement.Value <= Level && skill.UpgradedAmount.Value == 0
        );

    private LevelData? LevelData => client.Hero.View.LevelData.Value;

    private IEnumerable<Item> NotableItems =>
        (client.Inventory.View.Storage.Value?.Items.Value ?? []).Where(item => item.Rarity.Value > Rarity.Rare);
}
