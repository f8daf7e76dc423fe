/*
 * Moves gear between a hero's bag and the gear it wears. Equipping makes its checks before it
 * changes anything, then swaps the new piece with whatever held its slot, so it needs no free
 * room. Unequipping has nothing to swap with and therefore asks for room first.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Puts gear on and takes it off.</summary>
internal sealed class EquipmentHandler : Handler<EquipmentView>
{
    [Request]
    public void EquipItem(Hero hero, GuidMessageDto request)
    {
        var item = hero.Bag.Get(request.Id);
        var gear = item.GearInfo ?? throw new Refusal("That cannot be worn.");
        Refusal.Unless(gear.LevelRequirement <= hero.Level, "You do not meet the required level.");
        // Gear without weapon attributes passes at once; only weapons are held against the class's
        // list.
        Refusal.Unless(
            gear.Attributes.Weapon is not { } weapon || Classes.Of(hero.Class).Weapons.Contains(weapon.WeaponType),
            "You can't use that weapon type."
        );

        // What was worn takes the new piece's place in the bag.
        if (hero.Wearing(gear.ItemSlot) is { } worn)
        {
            hero.Equipped.Remove(worn);
            // Must run while the new piece is still in the bag, for its index. If that is 3, the
            // worn piece goes in at 3, the new one shifts to 4 and is then removed.
            hero.Bag.Items.Insert(hero.Bag.Items.IndexOf(item), worn);
        }

        hero.Bag.Items.Remove(item);
        hero.Equipped.Add(item);
        NoviceRules.NoteEquipped(hero, Realm.Now);
    }

    [Request]
    public void UnequipItem(Hero hero, GuidMessageDto request)
    {
        var item =
            hero.Equipped.Find(item => item.UniqueId == request.Id) ?? throw new Refusal("You are not wearing that.");
        Refusal.Unless(hero.Bag.HasRoomFor(item), "Your inventory is full.");
        hero.Equipped.Remove(item);
        hero.Bag.Add(item);
    }

    protected override void Project(Hero hero, EquipmentView view)
    {
        view.EquippedItems.AddRange(hero.Equipped.ToMessages());
        view.LearnedWeaponTypes.AddRange([.. Classes.Of(hero.Class).Weapons.Select(weapon => (int)weapon)]);
    }
}
