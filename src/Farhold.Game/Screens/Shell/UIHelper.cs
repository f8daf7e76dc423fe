using Farhold.Game.Screens.Quests;
using Farhold.Game.Screens.Shell.Inspection;
using Farhold.Game.Screens.Shell.Presentation;

namespace Farhold.Game.Screens.Shell;

/// <summary>The one door to the colours, art paths, texts and inspection panels that all screens share.</summary>
public static class UIHelper
{
    /// <summary>One row of an item panel. The icon is a jewel's name, "empty" for a free socket, or nothing.</summary>
    public sealed record ItemRowInfo(string Text, string Icon = "");

    // Colours

    /// <summary>"#RRGGBB", or none for an item without a rarity.</summary>
    public static string? GetRarityString(Rarity rarity, bool darken = false) => Colours.Of(rarity, darken);

    public static string GetHeroColor(HeroClass heroClass) => Colours.Of(heroClass);

    public static Colour GetEffectGradeColor(EffectGrade grade) => Colours.Of(grade);

    public static Colour GetElementColor(ElementType type) => Colours.Of(type);

    public static Colour GetQuestDifficultyColor(QuestDifficulty difficulty, bool isDynamic) =>
        Colours.Of(difficulty, isDynamic);

    public static Colour GetActiveQuestDifficultyColor(QuestDifficulty difficulty, bool isDynamic) =>
        Colours.Of(difficulty, isDynamic);

    /// <summary>"RRGGBB", without a "#".</summary>
    public static string GetQuestDifficultyColorString(QuestDifficulty quest, bool isDynamic) =>
        Colours.Of(quest, isDynamic).ToHex();

    // Art

    public static string GetCurrencyIcon(CurrencyType currency) => currency == CurrencyType.Gem ? GemIcon : GoldIcon;

    public static string GetCurrencyIconWithFrame(CurrencyType currency) =>
        currency == CurrencyType.Gem ? "UI/UiFrameWork/GemHolder01" : "UI/UiFrameWork/CoinHolder00";

    public static string GetItemTypeIconPath(Item item) => ArtPaths.Of(item);

    public static string GetItemTypeIconPath(ItemDto item) => ArtPaths.Of(item);

    /// <summary>"_weapon" stands for whatever the hero is wielding.</summary>
    public static string GetSkillIconPath(string? icon) => ArtPaths.OfSkill(icon);

    public static string GetObjectiveAssetPath(string? headerArt) => "UI/ObjectiveImages/" + headerArt;

    // Texts

    public static string GetHeroName(HeroClass hero) => Wording.NameOf(hero);

    public static string GetItemTypeName(Item item, bool withoutDpsInfo = false) =>
        Wording.TypeOf(item, withoutDpsInfo);

    public static float CalculateDps(float min, float max, float speed) => (min + max) * 0.5f / speed;

    /// <summary>"+3 Armor" in green or "-3 Armor" in red; nothing when there is no difference.</summary>
    public static string GetAttributeString(string attrId, int diff) =>
        Wording.Difference(diff, "", $"{diff} {attrId}");

    public static string GetAttributeStringFromFloat(string attrId, float diff) =>
        Wording.Difference(diff, "", $"{diff:0.0} {attrId}");

    /// <summary>" (+3)" in green or " (-3)" in red; nothing when there is no difference.</summary>
    public static string GetDiffAttr(int diff) => Wording.Difference(diff, " (", $"{diff})");

    /// <summary>"1 hours and 30 minutes". Days are not shown.</summary>
    public static string GetWorldBuffDurationTimeString(TimeSpan timeSpan) => TimeTexts.InWords(timeSpan);

    /// <summary>" 1D 3H ", " 3H 10Min" or "10Min".</summary>
    public static string GetDesignedTimeString(TimeSpan timeSpan) => TimeTexts.Coarse(timeSpan);

    /// <summary>"2H 5M", "9M 5S" or "40S". Days are not shown.</summary>
    public static string GetSimpleDesignedTimeString(TimeSpan timeSpan) => TimeTexts.Short(timeSpan);

    public static string TruncateText(string? input, int maxCharacters) =>
        input?.Length > maxCharacters ? input[..maxCharacters] + "..." : input ?? "";

    // Asking and waiting

    /// <summary>Completes once the question is on screen; the callback runs later, if the player says yes.</summary>
    public static Task ConfirmationPopupAsync(
        string title,
        string description,
        CancellationToken cancellationToken,
        Func<Task>? callback
    ) => new ConfirmationPopupFlow(title, description, cancellationToken, callback, "Yes").Create();

    /// <summary>Waits for the pointer to be down, but at least and at most so many seconds of real time.</summary>
    public static Task WaitUntilTap(float minTime, float maxTime) => Waiting.ForTap(minTime, maxTime);

    public static Task<T> WaitForMessage<T>()
        where T : class, IHubMessage => Waiting.ForMessage<T>();

    // Inspecting items

    /// <summary>Shows the item beside the pointer until the hold ends; gear is compared with what the hero wears.</summary>
    public static Task InspectItemHold(HoldInteractionState state, Item? item) =>
        InspectItemHold(state, item, true, false);

    public static Task InspectItemHold(HoldInteractionState state, Func<Item?> itemFunc) =>
        InspectItemHold(state, itemFunc());

    public static Task InspectItemHold(
        HoldInteractionState state,
        Func<Item?> itemFunc,
        bool overrideOverlay,
        bool forceSingle
    ) => InspectItemHold(state, itemFunc(), overrideOverlay, forceSingle);

    public static Task InspectItemHold(
        HoldInteractionState state,
        Item? item,
        bool overrideOverlay,
        bool forceSingle
    ) => ItemOverlays.Hold(state, item, overrideOverlay, forceSingle);

    public static Task<UIContext> OpenItemInfo(
        Vector2 position,
        Item gameItem,
        IUiService uiService,
        bool overrideOverlay = true
    ) => ItemOverlays.Open(position, gameItem, uiService, overrideOverlay);

    public static Task<UIContext> OpenCompareItemInfo(
        Vector2 position,
        Item selectedItem,
        Item equippedItem,
        IUiService uiService,
        bool overrideOverlay = true
    ) => ItemOverlays.OpenComparison(position, selectedItem, equippedItem, uiService, overrideOverlay);

    /// <summary>Writes every key of the template "ItemContext", each behind the prefix.</summary>
    public static Task SetupItemUIContext(Item item, UIContext context, string prefixPath, Item? compareItem) =>
        ItemPanel.Fill(item, context, prefixPath, compareItem);

    public static List<ItemRowInfo> GetCompareAttributesString(Item equippedItem, Item? comparedItem) =>
        ItemRows.WithComparison(equippedItem, comparedItem);

    public static List<ItemRowInfo> GetItemStrings(Item item) => [.. ItemRows.Of(item)];

    public static List<ItemRowInfo> GetAttributesRowData(Attributes? attributes, string icon) =>
        [.. AttributeRows.Of(attributes, icon)];

    /// <summary>The context of one "ItemIcon" cell in a loot or reward list.</summary>
    public static UIContext GetLootIcon(LootListEntry reward, bool withoutCompare = false, bool hideAmount = false) =>
        LootCell.Of(reward, withoutCompare, hideAmount);

    // Jewels

    /// <summary>Adds the second set into the first, except for weapon stats.</summary>
    public static void MergeAttributes(Attributes baseAttribute, Attributes? attributeToMerge) =>
        Jewelling.Merge(baseAttribute, attributeToMerge);

    /// <summary>A copy of the item as it would be with the jewels set in.</summary>
    public static Item BuildItemWithJewels(Item item, IReadOnlyList<Item> jewels) => Jewelling.With(item, jewels);

    public static Item BuildItemWithoutJewels(Item item, int attachedJewelsItemLevel) =>
        Jewelling.Without(item, attachedJewelsItemLevel);

    // Inspecting skills and buffs

    public static Task InspectSkillHold(HoldInteractionState state, SkillInfo? skill) =>
        skill is null ? Task.CompletedTask : SkillTooltip.Of(skill).Hold(state);

    public static Task InspectSkillHold(
        HoldInteractionState state,
        CombatSkillInfoDto? skill,
        float autoAttackCooldown
    ) => skill is null ? Task.CompletedTask : SkillTooltip.Of(skill, autoAttackCooldown).Hold(state);

    public static void OpenSkillInfo(Vector2 position, SkillInfo skill, IUiService uiService) =>
        SkillTooltip.Of(skill).Open(position, uiService);

    public static void OpenSkillInfo(
        Vector2 position,
        CombatSkillInfoDto skill,
        IUiService uiService,
        float autoAttackCooldown
    ) => SkillTooltip.Of(skill, autoAttackCooldown).Open(position, uiService);

    public static void SetupSkillUIContext(SkillInfo skill, UIContext context) => SkillTooltip.Of(skill).Fill(context);

    public static void SetupSkillUIContext(CombatSkillInfoDto skill, UIContext context, float autoAttackCooldown) =>
        SkillTooltip.Of(skill, autoAttackCooldown).Fill(context);

    /// <summary>The list stays until the caller clears the overlays.</summary>
    public static void OpenBuffInfo(
        Vector2 position,
        IEnumerable<SkillInfoEffectGradePair> skills,
        IUiService uiService
    ) => BuffList.Open(position, RemoveDuplicates(skills), uiService);

    /// <summary>Keeps the first entry of every skill name.</summary>
    public static List<SkillInfoEffectGradePair> RemoveDuplicates(IEnumerable<SkillInfoEffectGradePair> skills) =>
        [.. skills.DistinctBy(skill => skill.Info.Name)];
}
