/*
 * Builds equipment items from a GearOrder. ForgeAny fills one in at random, with Weapon a second
 * time among the slots so that it comes up more often, and hands it to Forge. Forge derives an
 * item level from level and rarity, sets the slot's base attributes, adds random bonuses and then
 * settles name, icon and sockets. Randomness comes from the Random passed in, and the shared
 * tables are only read.
 */
using static ClientInterface.Generated.ItemSlot;

namespace Farhold.Sandbox.World.Items;

/// <summary>What a piece of gear is to be. It gets a name of its own unless it is given one.</summary>
public sealed record GearOrder(
    ItemSlot Slot,
    Rarity Rarity,
    int Level,
    WeaponType Weapon = WeaponType.Sword,
    string? Name = null
);

/// <summary>Makes gear. Level and rarity give the item level, and every attribute follows from that.</summary>
public static class Armory
{
    /// <summary>
    /// Damage per second for each item level; WeaponStats multiplies it by the swing time, so slow
    /// weapons hit harder but gain nothing over time.
    /// </summary>
    private const float WeaponDamagePerItemLevel = 1.6f;

    // By rarity, from Trash to Legendary.
    private static readonly float[] Quality = [0.7f, 0.85f, 1, 1.2f, 1.45f, 1.7f, 2];
    /// <summary>
    /// These tables are indexed by the number behind Rarity, so a new or moved rarity needs all
    /// three changed.
    /// </summary>
    private static readonly int[] Bonuses = [0, 0, 1, 2, 2, 3, 4];
    private static readonly int[] Sockets = [0, 0, 1, 1, 2, 2, 3];

    public static IReadOnlyList<ElementType> Elements { get; } =
    [
        ElementType.Fire,
        ElementType.Water,
        ElementType.Nature,
        ElementType.Arcane,
        ElementType.Shadow,
        ElementType.Light,
    ];

    /// <summary>Mounts are earned or bought, never found.</summary>
    public static IReadOnlyList<ItemSlot> DroppingSlots { get; } =
    [.. Enum.GetValues<ItemSlot>().Where(slot => slot != Mount)];

    /// <summary>A piece for a slot drawn at random; a weapon is one that the class can use.</summary>
    public static ItemDto ForgeAny(Random random, HeroClass heroClass, Rarity rarity, int level) =>
        Forge(
            random,
            new(random.Pick([.. DroppingSlots, Weapon]), rarity, level, random.Pick(Classes.Of(heroClass).Weapons))
        );

    public static ItemDto Forge(Random random, GearOrder order)
    {
        var grade = (int)order.Rarity;
        // A Rare piece of level 10 gets 13 * 1.2 = 15.6, so item level 16.
        var itemLevel = (int)MathF.Round((order.Level + 3) * Quality[grade]);
        var attributes = BaseAttributes(order, itemLevel);
        for (var i = 0; order.Slot != Mount && i < Bonuses[grade]; i++)
        {
            AddBonus(random, attributes, itemLevel);
        }

        // Called even when the order brings its own name, because the icon is still needed.
        var (icon, name) = GearNames.Choose(random, order);
        var sockets = order.Slot == Mount ? 0 : Sockets[grade];
        return new ItemDto
        {
            ItemId = $"gear_{icon}",
            UniqueId = random.NextGuid(),
            Name = order.Name ?? name,
            ItemType = ItemType.EquipmentItem,
            Icon = icon,
            Rarity = order.Rarity,
            Description = "",
            ItemLevel = itemLevel,
            Tradable = true,
            SellPrice = itemLevel * (1 + grade),
            Amount = 1,
            GearInfo = new(order.Slot, attributes, 0, 1, Math.Max(1, order.Level - 1), [], sockets),
        };
    }

    /// <summary>
    /// Only a mount ignores the item level: its speed runs from 10 for Trash to 70 for Legendary.
    /// </summary>
    private static AttributesDto BaseAttributes(GearOrder order, int itemLevel) =>
        order.Slot switch
        {
            Weapon => new() { Attack = Share(itemLevel, 0.4f), Weapon = WeaponStats(order.Weapon, itemLevel) },
            Mount => new() { MovementSpeed = 10 + 10 * (int)order.Rarity },
            Finger or Amulet or Offhand => new() { Attack = Share(itemLevel, 0.5f), Health = Share(itemLevel, 0.6f) },
            Chest or Legs or Head => new() { Health = Share(itemLevel, 2.2f), Armor = Share(itemLevel, 0.5f) },
            _ => new() { Health = Share(itemLevel, 1.3f), Armor = Share(itemLevel, 0.3f) },
        };

    private static WeaponStatsDto WeaponStats(WeaponType type, int itemLevel)
    {
        var seconds = type switch
        {
            WeaponType.Dagger => 1.2f,
            WeaponType.Sword or WeaponType.Bow => 1.6f,
            WeaponType.Axe or WeaponType.Staff => 1.8f,
            _ => 2.2f,
        };
        // Per item level. A sword's blow is 1.6 * 1.6 = 2.56, so at item level 10 it deals 20 to
        // 31.
        var blow = WeaponDamagePerItemLevel * seconds;
        return new(Share(itemLevel, blow * 0.8f), Share(itemLevel, blow * 1.2f), seconds, type);
    }

    private static void AddBonus(Random random, AttributesDto attributes, int itemLevel)
    {
        // Item level 16 gives 1 + 5 = 6, and so 4 greed or 12 resistance.
        var rating = 1 + Share(itemLevel, 0.3f);
        Action[] bonuses =
        [
            () => attributes.Attack += rating,
            () => attributes.CriticalChance += rating,
            () => attributes.AttackSpeed += rating,
            () => attributes.Dodge += rating,
            () => attributes.Piercing += rating,
            () => attributes.Greed += 1 + rating / 2,
            () => attributes.Resistances = [new(random.Pick(Elements), 2 * rating)],
        ];
        // Only the drawn bonus runs, so an element is picked only for a resistance.
        random.Pick(bonuses)();
    }

    /// <summary>
    /// At least 1, so that a small share of a low item level still counts: 1 * 0.3 would round to
    /// 0.
    /// </summary>
    private static int Share(int itemLevel, float share) => Math.Max(1, (int)MathF.Round(itemLevel * share));
}
