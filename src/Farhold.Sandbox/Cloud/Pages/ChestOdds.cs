/*
 * Builds an HTML fragment with a section for each chest kind and a list item for each roll, gear
 * before resources. StaticPages embeds it as the chest page.
 */
namespace Farhold.Sandbox.Cloud.Pages;

/// <summary>Writes the page of chest probabilities from the tables that the chests are rolled by.</summary>
internal static class ChestOdds
{
    public static string Html() =>
        "<p>Each line is one roll, which draws a rarity and then an item of that rarity. Rolls do not affect each other.</p>"
        + string.Concat(ChestKinds.All.Select(Section));

    private static string Section(ChestKind chest) =>
        $"<h2>{chest.Name}</h2><ul>{Lines("Gear", chest.GearRolls)}{Lines("Resource", chest.ResourceRolls)}</ul>";

    private static string Lines(string kind, IEnumerable<ChestItemDropRateDto[]> rolls) =>
        string.Concat(rolls.Select(roll => $"<li>{kind}: {string.Join(", ", roll.Select(Share))}</li>"));

    /// <summary>
    /// Rate is a fraction of one: 0.125 shows as 12.5% and 0.1 as 10%. Shares are rounded to one
    /// decimal, so a line may not add up to exactly 100.
    /// </summary>
    private static string Share(ChestItemDropRateDto chance) => $"{chance.Rarity} {chance.Rate * 100:0.#}%";
}
