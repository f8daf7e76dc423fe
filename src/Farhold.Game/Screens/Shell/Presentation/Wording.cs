/*
 * Supplies the words that screens show for classes, items and stat changes. Difference goes
 * through Coloured with Gain or Loss, and a zero difference gives an empty text. It adds a sign
 * for gains only, so for -3 the rest must bring its own minus.
 */
namespace Farhold.Game.Screens.Shell.Presentation;

/// <summary>Display names, and the coloured phrases of rich text.</summary>
internal static class Wording
{
    public const string Gain = "#00ff00";
    public const string Loss = "red";

    public static string Coloured(this string text, string colour) => $"<color=\"{colour}\">{text}</color>";

    /// <summary>
    /// The two names made of two words are spelled out, and the other listed ones show the enum
    /// name itself, so renaming those members changes the text.
    /// </summary>
    public static string NameOf(HeroClass heroClass) =>
        heroClass switch
        {
            HeroClass.FlameWeaver => "Flame Weaver",
            HeroClass.NightHunter => "Night Hunter",
            HeroClass.Unknown or HeroClass.Banshee or HeroClass.Savage => heroClass.ToString(),
            _ => "",
        };

    /// <summary>
    /// A weapon with Dps 12.34 reads "12.3 DPS", or its weapon type if withoutDpsInfo is set. An
    /// item in the weapon slot without weapon data falls through to the slot's name.
    /// </summary>
    public static string TypeOf(Item item, bool withoutDpsInfo) =>
        item.ItemType.Value switch
        {
            ItemType.EquipmentItem when item.Slot == ItemSlot.Weapon && item.Weapon is { } weapon => withoutDpsInfo
                ? $"{weapon.WeaponType.Value}"
                : $"{weapon.Dps():0.0} DPS",
            ItemType.EquipmentItem => $"{item.Slot}",
            ItemType.ReputationItem => "Reputation",
            ItemType.ConsumableItem => "Consumable",
            ItemType.MaterialItem => "Material",
            ItemType.QuestItem => "Quest",
            ItemType.ChestItem => "Chest",
            _ => "",
        };

    /// <summary>Colours a phrase by the sign of its difference. A gain gets its "+" between the two halves.</summary>
    public static string Difference(float difference, string opening, string rest) =>
        difference switch
        {
            < 0 => (opening + rest).Coloured(Loss),
            > 0 => $"{opening}+{rest}".Coloured(Gain),
            _ => "",
        };
}
