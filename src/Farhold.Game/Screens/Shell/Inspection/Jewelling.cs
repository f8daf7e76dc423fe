/*
 * Adds and removes jewels on paper, for display and comparison. TotalOf folds the attributes of
 * attached jewels into those of the gear by way of Merge, whereas With and Without return a
 * changed copy of the item. The methods work on clones, except for Merge, which writes into the
 * total it is given.
 */
namespace Farhold.Game.Screens.Shell.Inspection;

/// <summary>Works out what gear comes to with jewels set in or taken out.</summary>
internal static class Jewelling
{
    /// <summary>
    /// Returns the fields themselves rather than their values, so Merge can both read and write
    /// through one table. Weapon stats are not in it and stay those of the total.
    /// </summary>
    private static readonly Func<Attributes, Int32Field>[] Summed =
    [
        set => set.AttackSpeed,
        set => set.CriticalChance,
        set => set.Attack,
        set => set.Armor,
        set => set.Dodge,
        set => set.Health,
        set => set.Piercing,
        set => set.Regeneration,
        set => set.MovementSpeed,
        set => set.Greed,
    ];

    public static void Merge(Attributes total, Attributes? addition)
    {
        if (addition is null)
            return;

        foreach (var field in Summed)
            field(total).Value += field(addition).Value;

        foreach (var resistance in addition.Resistances)
        {
            // Amounts of the same type are added up: 5 and 3 make 8. A new type goes in as a
            // clone, so a later merge into the total does not change the jewel it came from.
            if (total.ResistanceLike(resistance) is { } known)
                known.Amount.Value += resistance.Amount.Value;
            else
                total.Resistances.Add(resistance.Clone());
        }
    }

    public static Resistance? ResistanceLike(this Attributes attributes, Resistance other) =>
        attributes.Resistances.FirstOrDefault(resistance => resistance.Type.Value == other.Type.Value);

    /// <summary>The attributes of a piece of gear together with those of its jewels.</summary>
    public static Attributes TotalOf(Item item)
    {
        if (item.GearInfo.Value is not { } gear)
            return new Attributes();

        // Cloned because Merge would otherwise raise the attributes of the item itself each time
        // it is compared.
        var total = gear.Attributes.Value?.Clone() ?? new Attributes();
        foreach (var jewel in gear.AttachedJewels)
            Merge(total, jewel.Attributes.Value);
        return total;
    }

    /// <summary>
    /// Gives a copy with jewels attached, up to the number of slots; an item that is not gear, or
    /// lacks its gear info, comes back as a plain copy. A jewel without info adds 0 to the item
    /// level, so level 40 with jewels worth 2 and 3 becomes 45.
    /// </summary>
    public static Item With(Item item, IReadOnlyList<Item> jewels)
    {
        var copy = item.Clone();
        if (!copy.IsGear || copy.GearInfo.Value is not { } gear)
            return copy;

        foreach (var jewel in jewels.Take(gear.JewelSlots.Value))
            gear.AttachedJewels.Add(Attached(jewel));
        copy.ItemLevel.Value += jewels.Sum(jewel => jewel.JewelInfo.Value?.AddedItemLevel.Value ?? 0);
        return copy;
    }

    /// <summary>
    /// The caller supplies the item level to take off, since it is not worked out from the attached
    /// jewels here. For anything but gear the copy is left unchanged.
    /// </summary>
    public static Item Without(Item item, int attachedJewelsItemLevel)
    {
        var copy = item.Clone();
        if (copy.IsGear)
        {
            copy.ItemLevel.Value -= attachedJewelsItemLevel;
            copy.GearInfo.Value?.AttachedJewels.Clear();
        }
        return copy;
    }

    private static AttachedJewelInfo Attached(Item jewel) =>
        new()
        {
            ItemId = { Value = jewel.ItemId.Value },
            Attributes = { Value = jewel.JewelInfo.Value?.Attributes.Value?.Clone() },
            Icon = { Value = jewel.Icon.Value },
        };
}
