namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows what the hero carries.</summary>
internal sealed class InventoryHandler : Handler<InventoryView>
{
    [Request]
    public VisualWorldBuffDto GetEffectsOfConsumableItem(StringMessageDto itemId)
    {
        var item = ItemCatalog.Create(itemId.Msg);
        return ItemCatalog.BuffOf(item.ItemId, Realm.Now)
            ?? new(item.Icon, item.Name, Realm.Now, 0, "", [], item.ItemId, []);
    }

    [Request(Access.Developer)]
    public void AddItem(Hero hero, ItemMessageDto request) =>
        Server.Get<DebugHandler>().GiveAnyItem(hero, new(request.Item?.ItemId, request.Item?.Amount ?? 0));

    protected override void Project(Hero hero, InventoryView view)
    {
        view.Storage.Value = new InventoryStorageDto(hero.Bag.Items, hero.Bag.Locked).ToMessage();
        foreach (var (category, slots) in hero.Bag.Capacity)
        {
            view.Capacity.Add(new(category, slots));
        }
    }
}
