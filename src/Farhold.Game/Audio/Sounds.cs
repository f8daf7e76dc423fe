/*
 * Gathers the sound paths in one place, as constants for fixed sounds and as methods for those
 * that depend on an id or an action. Audio scripts post these paths and recipe tables use them as
 * keys, so both sides have to agree on the exact string. The methods just fill in a pattern and do
 * not check that a sound exists there.
 */
namespace Farhold.Game.Audio;

/// <summary>The paths of the sounds, which are posted as they are.</summary>
public static class Sounds
{
    /// <summary>
    /// Public constants are compiled into the assemblies that use them, so those need a rebuild
    /// after a path changes.
    /// </summary>
    public const string MusicSplash = "Music/Splash";
    public const string MusicPlains = "Music/Gameplay/Plains";

    /// <summary>
    /// AmbienceAudioHandler sets the camera's zoom as a parameter on this event.
    /// </summary>
    public const string Ambience = "Ambience/PlayAmbience";
    public const string SetAmbienceVolume = "Ambience/SetAmbienceVolume";
    public const string TowerAmbience = "Ambience/Tower";
    public const string JewelsmithAmbience = "Ambience/Jewelsmith";

    public const string PanelOpen = "UI/Panels/Open";
    public const string PanelClose = "UI/Panels/Close";
    public const string Click = "UI/Buttons/Default_Click";
    public const string Back = "UI/Buttons/Back";
    public const string QuestAccept = "UI/Button/QuestAccept";
    public const string ClaimQuestReward = "UI/Button/ClaimQuestReward";
    public const string QuestAbandon = "UI/Button/QuestAbandon";
    public const string ItemSell = "UI/Items/Sell";
    public const string ItemEquip = "UI/Items/Equip";
    public const string ItemQuest = "UI/Items/Quest";
    public const string SwishSmall = "UI/Misc/SwishSmall";
    public const string Notification = "UI/Misc/Notification";
    public const string TowerMove = "UI/Tower/Move";
    public const string PurchaseSuccess = "UI/Shop/PurchaseSuccess";
    public const string OfferPopup = "UI/Popup/Offer";

    public const string PortalWind = "UI/Timeless/Portal/Wind";
    /// <summary>
    /// Start and stop are a pair: posting the stop path ends the loop that the start path began.
    /// </summary>
    public const string PortalAmbienceStart = "UI/Timeless/Portal/Ambience/Start";
    public const string PortalAmbienceStop = "UI/Timeless/Portal/Ambience/Stop";
    public const string ScrollIn = "UI/Timeless/Scroll/In";
    public const string ScrollIdle = "UI/Timeless/Scroll/Idle";
    public const string ScrollOut = "UI/Timeless/Scroll/Out";

    public const string JewelsmithCraftShort = "UI/Jewelsmith/CraftShort";
    public const string JewelsmithJoin = "UI/Jewelsmith/Join";
    public const string JewelsmithAddItem = "UI/Jewelsmith/AddItem";
    public const string JewelsmithRemoveItem = "UI/Jewelsmith/RemoveItem";
    public const string JewelsmithExplosion = "UI/Jewelsmith/Explosion";

    public const string RewardBagDrop = "UI/Combat/GetRewardBagDrop";
    public const string RewardBagOpen = "UI/Combat/GetRewardBagOpen";
    public const string LootSpawn = "UI/Combat/Loot/Spawn";
    public const string LootLand = "UI/Combat/Loot/Land";
    public const string LootDeSpawn = "UI/Combat/Loot/DeSpawn";

    public const string CombatPanelIn = "Combat/UI/Panel/In";
    public const string CombatDeath = "Combat/Death";
    public const string CombatDodge = "Combat/Dodge";
    /// <summary>
    /// The fallback for units that CombatAudioHandler gives no other treatment.
    /// </summary>
    public const string CombatSpawn = "Combat/Spawn/Default";
    public const string MinionSpawn = "Combat/Skills/Visage/Minion/Spawn";

    /// <summary>
    /// Begins when a chest opens and has to be stopped by this name when it closes.
    /// </summary>
    public const string IdleLootLoop = "Shop/Chests/Shared/IdleLootLoop";
    public const string LootSpawnIn = "Shop/ChestItem/LootSpawnIn";
    public const string LootSpawnPop = "Shop/ChestItem/LootSpawnPop";

    /// <summary>
    /// The id "fire" gives "Combat/Skills/fire/Hit". A null id does not throw; it leaves its
    /// segment blank.
    /// </summary>
    public static string SkillHit(string? soundId) => $"Combat/Skills/{soundId}/Hit";

    public static string SkillSpawn(string? soundId) => $"Combat/Skills/{soundId}/Spawn";

    /// <summary>
    /// The enum member's name ends the path, so renaming a member changes it: "gold" with Open
    /// gives "Shop/Chests/gold/Open".
    /// </summary>
    public static string Chest(string? soundId, ChestAction action) => $"Shop/Chests/{soundId}/{action}";

    public static string Consumable(string? consumableId) => $"UI/Items/Consumable/{consumableId}";

    /// <summary>
    /// The currency's id is used as it stands, so "gems" gives "UI/Merchant/Spend/gems".
    /// </summary>
    public static string Spend(string? currencyId) => $"UI/Merchant/Spend/{currencyId}";
}
