/*
 * Works out what a fight pays and books it on the hero. Award prices the slain foes through Worth,
 * rolls their loot in Drops, then fills bag, wallet and chests and passes on experience; Defeat
 * handles a loss. Both return the outcome that the idle view announces and the absence report sums
 * up. CatchUp passes a count above 1 to settle many equal fights in one call, and asks XpFor
 * beforehand how soon a level is reached.
 */
using Common.Extensions;

namespace Farhold.Sandbox.World.Idle;

/// <summary>Rewards victories: experience, gold, loot and quest progress.</summary>
internal sealed class Spoils(Realm realm)
{
    // For each ordinary enemy slain.
    private const double GearChance = 0.16;
    private const double MaterialChance = 0.2;
    private const double TonicChance = 0.015;
    private const double DustChance = 0.08;
    private const double JewelChance = 0.012;

    private const float TimelessBonus = 2;

    // An enemy this many levels below the hero teaches it nothing.
    private const float OutgrownAfterLevels = 8;

    /// <summary>
    /// The weights add up to 1000, so a Legendary's 2 means one piece of gear in 500.
    /// </summary>
    private static readonly List<(Rarity Rarity, int Weight)> Rarities =
    [
        (Rarity.Trash, 200),
        (Rarity.Ordinary, 340),
        (Rarity.Common, 300),
        (Rarity.Rare, 115),
        (Rarity.Epic, 34),
        (Rarity.Magic, 9),
        (Rarity.Legendary, 2),
    ];

    private static readonly string[] Tonics =
    [
        "potion_might",
        "potion_haste",
        "potion_armor",
        "potion_health",
        "bread",
    ];

    /// <summary>
    /// A foe pays in full until the hero is more than one level above it, then an eighth less per
    /// level: one four levels below pays 5/8, one nine below nothing.
    /// </summary>
    public static double XpFor(Hero hero, Encounter encounter) =>
        Slain(encounter)
            .Sum(foe =>
                Worth(hero, foe)
                * (6 + 3 * foe.Level)
                * Math.Clamp(1 - (hero.Level - foe.Level - 1) / OutgrownAfterLevels, 0, 1)
            ) * (1 + hero.Attributes().ExperienceModifier / 100.0);

    /// <summary>Gives the hero what winning the encounter so many times brings, and says what that was.</summary>
    public CombatOutcomeEventDto Award(Hero hero, Encounter encounter, int times)
    {
        var gold =
            Slain(encounter).Sum(foe => Worth(hero, foe) * (1.5 + foe.Level)) * (1 + hero.Attributes().Greed / 100.0);
        // A prize is paid once, whatever the count of repeats.
        int Prize(CurrencyType currency) =>
            encounter.Prize.Currencies.Where(prize => prize.Type == currency).Sum(prize => prize.Amount);

        var outcome = Outcome(encounter);
        outcome.Winner = true;
        outcome.MobsKilled = [.. Slain(encounter).Select(foe => foe.EnemyId)];
        outcome.Gold = realm.Random.Round(gold * times) + Prize(CurrencyType.Gold);
        outcome.Gems = Prize(CurrencyType.Gem);
        var xp = hero.Level == Levels.Max ? 0 : realm.Random.Round(XpFor(hero, encounter) * times);

        // A novice's bar cannot fill, so what its fights teach it is neither shown nor given until it is no longer one.
        outcome.Xp = hero.IsNovice ? 0 : xp;

        // What was promised is always given; chance finds are left behind when the bag is full.
        var promised = encounter.Prize.Items.Concat(realm.Quests.CountVictory(hero, encounter, times));
        // The drops are made while this loop runs, so HasRoomFor sees the bag with everything
        // added so far. Turning them into a list first would test them all against the same free
        // space.
        foreach (
            var item in promised.Concat(
                Slain(encounter).SelectMany(foe => Drops(hero, foe, times)).Where(hero.Bag.HasRoomFor)
            )
        )
        {
            hero.Bag.Add(item);
            outcome.Loot.Add(item);
        }

        hero.Wallet.Add(CurrencyType.Gold, outcome.Gold);
        hero.Wallet.Add(CurrencyType.Gem, outcome.Gems);
        // Comes before the experience, so that the level is the one the fight was won at.
        hero.Chests.Earn(Slain(encounter).Sum(foe => Worth(hero, foe)) * times, hero.Level);
        if (hero.IsNovice)
        {
            // Bypasses the bar entirely; IdleLife hands it over through GainXp once the hero is no
            // longer a novice.
            hero.HoldXp(xp);
        }
        else
        {
            hero.GainXp(xp);
        }
        return outcome;
    }

    /// <summary>A defeat costs nothing, but in the timeless zone: there it takes a scroll or casts the hero out.</summary>
    public CombatOutcomeEventDto Defeat(Hero hero, Encounter encounter)
    {
        var outcome = Outcome(encounter);
        if (hero.ZoneId != Geography.TimelessZone)
        {
            return outcome;
        }

        if (hero.Bag.Count(ItemCatalog.ResurrectionScroll) > 0)
        {
            hero.Bag.Take(ItemCatalog.ResurrectionScroll, 1);
            outcome.UsedConumableId = ItemCatalog.ResurrectionScroll;
        }
        else
        {
            // Taken before the teleport, while ZoneId still names the place of death.
            hero.LastDeath = new(realm.Now, Zones.NameOf(hero.ZoneId), true);
            realm.Movement.Teleport(hero, Zones.Respawn);
        }

        return outcome;
    }

    private static CombatOutcomeEventDto Outcome(Encounter encounter) =>
        new()
        {
            EncounterId = encounter.Id,
            EncounterType = encounter.Type,
            UsedConumableId = "",
        };

    /// <summary>
    /// A foe listed without health counts for nothing here, neither in rewards nor in kills.
    /// </summary>
    private static IEnumerable<Foe> Slain(Encounter encounter) => encounter.Foes.Where(foe => foe.Health > 0);

    private static double Worth(Hero hero, Foe foe) =>
        Bestiary.Get(foe.EnemyId).Toughness * (hero.ZoneId == Geography.TimelessZone ? TimelessBonus : 1);

    private IEnumerable<ItemDto> Drops(Hero hero, Foe foe, int times)
    {
        var (random, rolls) = (realm.Random, Worth(hero, foe) * times);
        // Forty fights against a foe of toughness 1 outside the timeless zone give 6.4 before
        // rounding. The free slots are read anew for each foe, after the loot of the one before it
        // went in.
        var pieces = Math.Min(random.Round(rolls * GearChance), hero.Bag.FreeSlots(InventoryItemCategory.Equipment));
        for (var i = 0; i < pieces; i++)
        {
            var rarity = ListHelpers.GetWeightedRandom(Rarities, random, entry => entry.Weight).Rarity;
            yield return Armory.ForgeAny(random, hero.Class, rarity, foe.Level);
        }

        (string ItemId, double Chance)[] stacks =
        [
            (Bestiary.Get(foe.EnemyId).Material, MaterialChance),
            (random.Pick(Tonics), TonicChance),
            (JewelCatalog.Dust, DustChance),
            (JewelCatalog.IdOf(random.Pick(JewelCatalog.Colours), Rarity.Common), JewelChance),
        ];
        // Tonic and jewel colour are picked once per foe, so all repeats in a call yield the same
        // kind for it.
        foreach (var (itemId, chance) in stacks)
        {
            if (random.Round(rolls * chance) is > 0 and var amount)
            {
                yield return ItemCatalog.Create(itemId, amount);
            }
        }
    }
}
