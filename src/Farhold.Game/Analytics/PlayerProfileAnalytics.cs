/*
 * Registers a post-processor that reads the client's views and fills the profile fields of the
 * event it is handed. It keeps no copy of the values, so each event gets a fresh reading. Most
 * reads are passed to Try as lambdas, so that they run inside it, while the clock and the boot
 * count are read directly.
 */
namespace FHA;

/// <summary>Stamps every event with the player's state at that moment. What is not known yet is left out.</summary>
public sealed class PlayerProfileAnalytics : AnalyticsHandlerBase
{
    private const string ShardItemId = "dunetoken";

    public PlayerProfileAnalytics(AnalyticsSystemBase analytics)
        : base(analytics) => RegisterEventPostProcessor(OnPostProcess);

    /// <summary>
    /// One resurrection effect among several is enough; an item without consumable info does not
    /// count.
    /// </summary>
    private static bool IsResurrectionScroll(Item item) =>
        item.ConsumableInfo.Value?.Effects.Any(effect => effect.EffectType.Value == ConsumableEffectType.Resurrection)
        ?? false;

    private void OnPostProcess(AnalyticsEventBase stamped)
    {
        var app = GameApplication.Current;
        // These locals hold views, not finished values; names, levels and counts are read later,
        // inside the lambdas.
        var hero = Client.Hero.View;
        var guild = Client.Guild.View.GuildInfo;
        var equipped = Client.Equipment.View.EquippedItems;

        stamped.profile_name = Try(() => hero.Name.Value);
        stamped.profile_level = Try(() => $"{hero.LevelData.Value?.Level.Value}");
        stamped.profile_class = Try(() => $"{hero.HeroClass.Value}");
        stamped.profile_xp = Try(() => $"{hero.LevelData.Value?.CurrentXp.Value}");
        stamped.profile_current_quests = Try(() => $"{Client.QuestBook.View.CurrentQuests.Count}");
        stamped.profile_available_quests = Try(() => $"{Client.QuestBook.View.AvailableQuests.Count}");
        stamped.profile_gold = Try(() => Balance(CurrencyType.Gold));
        stamped.profile_gems = Try(() => Balance(CurrencyType.Gem));
        stamped.profile_guild_name = Try(() => guild.Value?.Name.Value);
        // A hero without a guild gets an empty string.
        stamped.profile_guild_id = Try(() => hero.GuildId.HasValue() ? $"{hero.GuildId.Value}" : "");
        // Finds the hero's own entry in the member list by id; with no guild or no match the role
        // is empty text.
        stamped.profile_guild_role = Try(() =>
            $"{guild.Value?.Members.FirstOrDefault(member => member.HeroId.Value == hero.HeroId.Value)?.Role.Value}"
        );
        // A sum, not an average: levels 10 and 12 give "22".
        stamped.profile_total_item_level = Try(() => $"{equipped.Sum(item => item.ItemLevel.Value)}");
        stamped.profile_items_equipped = Try(() => $"{equipped.Count}");
        stamped.profile_area = Try(() => $"{Client.Zone.View.CurrentArea.Value}");
        stamped.profile_sub_area = Try(() => $"{Client.Zone.View.CurrentSubArea.Value}");
        stamped.profile_time_since_startup = AnalyticsEventBase.Text(app.Clock.RealTime);
        stamped.profile_boot_count = $"{app.Settings.GetInt(StoredKeys.GameBootCount)}";
        stamped.profile_explored_areas = Try(() => $"{hero.ExploredAreas.Count}");
        stamped.profile_shards = Try(() => Carried(item => item.ItemId.Value == ShardItemId));
        stamped.profile_rez_scrolls = Try(() => Carried(IsResurrectionScroll));
        stamped.profile_current_world_buffs = Try(() =>
            string.Join(',', hero.WorldBuffs.Select(buff => buff.Id.Value))
        );
    }

    /// <summary>
    /// A currency missing from the wallet gives an empty string, not "0", because a null
    /// interpolates to nothing.
    /// </summary>
    private string Balance(CurrencyType type) =>
        $"{Client.Wallet.View.CurrencyValues.FirstOrDefault(currency => currency.Type.Value == type)?.Amount.Value}";

    /// <summary>
    /// Adds up amounts, not entries, so stacks of 3 and 5 give "8". Storage without a match gives
    /// "0", but missing storage gives an empty string.
    /// </summary>
    private string Carried(Func<Item, bool> counts) =>
        $"{Client.Inventory.View.Storage.Value?.Items.Where(counts).Sum(item => item.Amount.Value)}";
}
