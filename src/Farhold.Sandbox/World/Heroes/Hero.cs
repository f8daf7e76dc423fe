using System.Text.Json.Serialization;

namespace Farhold.Sandbox.World.Heroes;

/// <summary>All that is saved of one hero.</summary>
public sealed class Hero
{
    public Guid Id { get; set; }

    /// <summary>The player's id in the cloud; empty for a bot.</summary>
    public string PlayerId { get; set; } = "";

    public string Name { get; set; } = "";

    public HeroClass Class { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>Experience gathered within the level.</summary>
    public int Xp { get; set; }

    /// <summary>While the tutorial may be running the hero can neither die nor level up, which would open popups.</summary>
    public bool IsNovice { get; set; } = true;

    /// <summary>Experience that a novice has earned and not yet been given, as it would finish the level.</summary>
    public int HeldXp { get; set; }

    /// <summary>Set once the tutorial's last lesson is done.</summary>
    public DateTime? NoviceUntil { get; set; }

    /// <summary>Whether the hero fights by itself, as it does from its first quest on.</summary>
    public bool HasSetOut { get; set; }

    public Guid GuildId { get; set; }

    public string GuildName { get; set; } = "";

    public GuildMemberRole GuildRole { get; set; }

    public PartyInvite? PartyInvite { get; set; }

    /// <summary>Whether a bot has sent this hero the one party invitation that each player gets.</summary>
    public bool WasAskedAlong { get; set; }

    public Wallet Wallet { get; set; } = new();

    public Bag Bag { get; set; } = new();
    public ChestShelf Chests { get; set; } = new();
    public ShopAccount Shop { get; set; } = new();

    public List<ItemDto> Equipped { get; set; } = [];

    /// <summary>The rank of each learned skill, by its id.</summary>
    public Dictionary<string, int> SkillRanks { get; set; } = [];

    /// <summary>The ids of the skills used in fights, without the weapon swing.</summary>
    public List<string> Rotation { get; set; } = [];

    public List<VisualWorldBuffDto> WorldBuffs { get; set; } = [];

    public PathDto Path { get; set; } = new();

    public int AreaId { get; set; }

    public int SubAreaId { get; set; }

    public List<int> ExploredAreas { get; set; } = [];

    public List<PortalTravelCooldownDto> PortalCooldowns { get; set; } = [];

    public LastDeathInfoDto LastDeath { get; set; } = new(DateTimeField.DefaultTime, "", false);

    public List<QuestProgress> Quests { get; set; } = [];

    public HashSet<string> ClaimedQuests { get; set; } = [];

    /// <summary>The quests of the moment that the hero was offered, taken or not, until they leave its book.</summary>
    public List<DynamicOffer> DynamicQuests { get; set; } = [];

    /// <summary>When each zone's givers last made and next make offers to this hero.</summary>
    public List<DynamicQuestStateDto> DynamicQuestStates { get; set; } = [];

    /// <summary>How many quests of the moment the hero has been offered, which numbers them.</summary>
    public int DynamicQuestCount { get; set; }

    /// <summary>The special fight that has been asked for and is not over yet.</summary>
    public Encounter? Challenge { get; set; }

    /// <summary>By the id of the point of interest.</summary>
    public Dictionary<string, PlaceRecord> Records { get; set; } = [];

    public TowerRecord BestClimb { get; set; } = new(1, 0);

    /// <summary>How far the hero's idle life has been played out.</summary>
    public DateTime LivedUntil { get; set; }

    /// <summary>What happened during an absence, until the player has asked for it.</summary>
    public IdleGameHistoryDto? History { get; set; }

    [JsonIgnore]
    public bool IsOnline { get; set; }

    [JsonIgnore]
    public bool IsBot => PlayerId.Length == 0;

    [JsonIgnore]
    public int ZoneId => Geography.Area(AreaId).ZoneId;

    public ItemDto? Wearing(ItemSlot slot) => Equipped.Find(item => item.GearInfo!.ItemSlot == slot);

    /// <summary>The hero's record of a place, which is begun if there is none.</summary>
    public PlaceRecord RecordAt(Place place) =>
        Records.TryGetValue(place.PoiId, out var record) ? record : Records[place.PoiId] = new();

    public HeroPublicProfileDto ToProfile() => new(Id, Name, Level, Class, GuildName, GuildId, [], 0);

    public HeroMapInfoDto ToMapInfo() => new(Path, Id, ToProfile());
}
