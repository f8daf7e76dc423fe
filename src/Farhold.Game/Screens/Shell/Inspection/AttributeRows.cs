/*
 * Turns attributes into the text rows of an item panel. Of lists one set as gains, while
 * Differences compares two items by the totals that Jewelling works out. Both take the plain
 * attributes from one table, which fixes their labels and order, and put the resistances after
 * them.
 */
using static Farhold.Game.Screens.Shell.UIHelper;

namespace Farhold.Game.Screens.Shell.Inspection;

/// <summary>Lists a set of attributes, or how two pieces of gear differ in theirs.</summary>
internal static class AttributeRows
{
    /// <summary>
    /// Regeneration and Greed are summed by Jewelling but have no row here. A label that starts
    /// with a percent sign is joined to its number without a space in Of.
    /// </summary>
    private static readonly (string Label, Func<Attributes, int> Amount)[] Shown =
    [
        ("Health", set => set.Health.Value),
        ("Attack", set => set.Attack.Value),
        ("Armor", set => set.Armor.Value),
        ("Dodge", set => set.Dodge.Value),
        ("Critical Hit", set => set.CriticalChance.Value),
        ("Piercing", set => set.Piercing.Value),
        ("% Movement Speed", set => set.MovementSpeed.Value),
        ("Attack Speed", set => set.AttackSpeed.Value),
    ];

    public static IEnumerable<ItemRowInfo> Of(Attributes? attributes, string icon = "")
    {
        // One row without text still carries the icon, so a jewel without attributes keeps its
        // place among the sockets.
        if (attributes is null)
            return [new ItemRowInfo("", icon)];

        // Plain attributes of 0 or less are dropped, while resistances are listed whatever their
        // amount. An Armor of 12 reads "+12 Armor" and a movement speed of 5 reads "+5% Movement
        // Speed".
        return Shown
            .Select(attribute => (attribute.Label, Amount: attribute.Amount(attributes)))
            .Where(attribute => attribute.Amount > 0)
            .Concat(
                attributes.Resistances.Select(resistance =>
                    (Label: LabelOf(resistance), Amount: resistance.Amount.Value)
                )
            )
            .Select(row => new ItemRowInfo($"+{row.Amount}{(row.Label.StartsWith('%') ? "" : " ")}{row.Label}", icon));
    }

    /// <summary>What the hero would gain and lose by wearing <paramref name="other"/> instead, jewels included.</summary>
    public static List<ItemRowInfo> Differences(Item worn, Item other)
    {
        var (before, after) = (Jewelling.TotalOf(worn), Jewelling.TotalOf(other));
        // Null as soon as either item has no weapon stats, and then counted as 0 below.
        var dps = other.Weapon?.Dps() - worn.Weapon?.Dps();
        // Each figure is the other item minus the worn one: Armor 14 against 10 gives 4. A
        // resistance that the worn item lacks counts as 0 there.
        string[] texts =
        [
            GetAttributeStringFromFloat("DPS", dps ?? 0),
            .. Shown.Select(attribute =>
                GetAttributeString(attribute.Label, attribute.Amount(after) - attribute.Amount(before))
            ),
            .. after.Resistances.Select(resistance =>
                GetAttributeString(
                    LabelOf(resistance),
                    resistance.Amount.Value - (before.ResistanceLike(resistance)?.Amount.Value ?? 0)
                )
            ),
        ];
        return [.. texts.Where(text => text.Length > 0).Select(text => new ItemRowInfo(text))];
    }

    private static string LabelOf(Resistance resistance) => $"{resistance.Type.Value} Resistance";
}
