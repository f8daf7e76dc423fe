/*
 * Gives developers direct ways to change a hero's wallet, level, gear, quests, buffs and position.
 * Requests that need bounds check them here, before the work goes to HeroArranger, the bag or the
 * movement service. The hero and inventory handlers call some of these methods for developer
 * requests of their own, so a change here reaches those too.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Cheats for developers, served only where the sandbox allows them.</summary>
internal sealed class DebugHandler : Handler<DebugView>
{
    [Request(Access.Developer)]
    public void AddGold(Hero hero, IntMessageDto amount) => hero.Wallet.Add(CurrencyType.Gold, amount.Integer);

    [Request(Access.Developer)]
    public void AddGems(Hero hero, IntMessageDto amount) => hero.Wallet.Add(CurrencyType.Gem, amount.Integer);

    [Request(Access.Developer)]
    public void AddXp(Hero hero, IntMessageDto amount)
    {
        // Comes first, so that GainXp already finds a hero that is no novice.
        hero.IsNovice = false;
        hero.GainXp(amount.Integer);
    }

    [Request(Access.Developer)]
    public void SetLevel(Hero hero, IntMessageDto level) => new HeroArranger(Realm, hero).Level(level.Integer);

    [Request(Access.Developer)]
    public void GiveEquipmentItem(Hero hero, DebugItemRequestDto request)
    {
        // A null request fails this pattern as well, and the && below then stops before its
        // ItemSlot is read. Both ends of the rarity and level ranges are allowed.
        var exists = request is { Rarity: >= Rarity.Trash and <= Rarity.Legendary, MobLevel: >= 1 and <= Levels.Max };
        Refusal.Unless(exists && Enum.IsDefined(request.ItemSlot), "There is no such gear.");
        new HeroArranger(Realm, hero).Gear(request.ItemSlot, request.Rarity, request.MobLevel);
    }

    [Request(Access.Developer)]
    public void GiveAnyItem(Hero hero, DebugItemAmountRequestDto request)
    {
        Refusal.Unless(request.Amount > 0, "Ask for one at least.");
        hero.Bag.Add(ItemCatalog.Create(request.ItemId, request.Amount));
    }

    [Request(Access.Developer)]
    public void FinishQuest(Hero hero, StringMessageDto questId) =>
        new HeroArranger(Realm, hero).Quest(questId.Msg, QuestStatus.Completed);

    /// <summary>
    /// ToList walks a copy, so finishing a quest may change hero.Quests without breaking the loop.
    /// </summary>
    [Request(Access.Developer)]
    public void FinishCurrentQuests(Hero hero) =>
        hero.Quests.ToList().ForEach(quest => FinishQuest(hero, new(quest.QuestId)));

    [Request(Access.Developer)]
    public void RemoveWorldBuffs(Hero hero) => hero.WorldBuffs.Clear();

    [Request(Access.Developer)]
    public void MoveHero(Hero hero, Vec2Dto goal) => Realm.Movement.Walk(hero, goal);

    [Request(Access.Developer)]
    public void SetPlayerPosition(Hero hero, Vec2Dto position) => TeleportHero(hero, position);

    [Request(Access.Developer)]
    public void TeleportHero(Hero hero, Vec2Dto position)
    {
        // What is tested is the map cell that the position falls in, not the exact point.
        Refusal.Unless(WorldMapAsset.Shared.IsWalkable(position.Cell()), "You cannot go there.");
        Realm.Movement.Teleport(hero, position);
    }
}
