/*
 * Decides when badges light up by comparing the client's live views with figures kept in the local
 * store. Init builds the node tree from the remote configuration, attaches the checks to the views
 * and then runs them once. A check can only light a leaf, which lights its ancestors; going dark
 * takes AcknowledgePip, which also stores the current figures as seen where a badge has any.
 * Callers follow a badge through the field that GetPipState hands out.
 */
using Farhold.Game.Sdk.Adapters;
using Farhold.Sdk.Advertising;

namespace Farhold.Game.App.Badges;

/// <summary>Lights a badge when a view differs from what was stored the last time the player looked.</summary>
public sealed class PipService(IGameClient client, ILocalKeyValueStorage store) : IPipService
{
    private const string SkillPointsKey = "SkillPoints";
    private const string NewsKey = "MainNews";
    private const string EquipmentKey = "Equipment";
    private const string ResourcesKey = "Resources";
    private const string OffersKey = "NewOffers";
    private const string ApplicationsKey = "GuildApplications";
    private const string InvitesKey = "GuildInvites";
    private const string ReceivedInvitesKey = "GuildInvitesReceived";
    private const int StartingSkillPoints = 4;
    private const char OfferSeparator = ';';

    private readonly PipTallies _now = new(client);
    private readonly Dictionary<string, BoolField> _nodeStates = [];
    private List<PipNode> _leafNodes = [];
    /// <summary>
    /// The count at the last check, kept in memory only. A rise above it lights the badge: after 2,
    /// a change to 3 does so, while a drop to 1 merely lowers the bar.
    /// </summary>
    private int _applications;
    private int _receivedInvites;

    // On the very first run everything is new, so the less urgent badges stay dark.
    private bool HasPlayedBefore => store.GetInt(StoredKeys.GameBootCount) >= 2;

    /// <summary>
    /// Run it once per instance, since each run adds the listeners again. The leaves are built
    /// before Watch and Refresh because a check that finds no leaf lights nothing.
    /// </summary>
    public void Init()
    {
        var root = Services.Config.Get<PipConfiguration>().RootNode;
        _leafNodes = root is null ? [] : [.. Build(root).Leaves];
        Watch();
        Refresh();
    }

    /// <summary>
    /// Creates the field on first request. A caller may ask before Init, and Build then gives the
    /// node that same field, so listeners stay attached.
    /// </summary>
    public BoolField GetPipState(string nodeId)
    {
        if (!_nodeStates.TryGetValue(nodeId, out var state))
            _nodeStates.Add(nodeId, state = new BoolField(nodeId, _nodeStates.Count));
        return state;
    }

    public void AcknowledgePip(PipId pipId)
    {
        Leaf(pipId)?.Acknowledge();
        switch (pipId)
        {
            // Nothing is stored for these: their checks compare with no stored figure, so the
            // badge lights again at the next check if its condition still holds.
            case PipId.None or PipId.SkillUnlocked or PipId.FreeChest:
                break;
            case PipId.Applications:
                store.SetInt(ApplicationsKey, client.Guild.View.PendingApplications.Count);
                break;
            case PipId.Invites:
                store.SetInt(InvitesKey, client.Guild.View.PendingInvites.Count);
                store.SetInt(ReceivedInvitesKey, client.GuildExplorer.View.Invites.Count);
                break;
            case PipId.ChestReceived:
                store.SetInt(StoredKeys.ChestAmount, _now.Chests);
                break;
            case PipId.Equipment:
                store.SetInt(EquipmentKey, _now.Equipment);
                break;
            case PipId.Resources:
                store.SetInt(ResourcesKey, _now.Resources);
                break;
            case PipId.SkillPointsModified:
                store.SetInt(SkillPointsKey, _now.SkillPoints);
                break;
            case PipId.NewOffers:
                // Offers A and B are stored as "A;B;", which CheckOffers splits again, so a
                // product name must not contain the separator.
                store.SetString(OffersKey, string.Concat(_now.Offers.Select(name => name + OfferSeparator)));
                break;
            case PipId.News:
                store.SetString(NewsKey, _now.NewsTitles);
                break;
            default:
                throw new NotImplementedException($"{nameof(PipId)} not implemented: {pipId}");
        }
    }

    private PipNode Build(PipNodeConfiguration node) =>
        new(node.Id ?? "", GetPipState(node.Id ?? ""), [.. (node.ChildNodes ?? []).Select(Build)]);

    private void Watch()
    {
        // Read once: the skill listeners hang on the level data present now, and are left out when
        // there is none, so the hero has to be loaded before Init.
        var levelData = client.Hero.View.LevelData.Value;
        client.Chest.View.Chests.ModifiedValue += _ => CheckChests();
        levelData?.SkillPoints.ModifiedValue += _ => CheckSkillPoints();
        client.MainNews.View.News.ModifiedValue += _ => CheckNews();
        levelData?.Level.ModifiedValue += _ => CheckSkills();
        client.Inventory.View.Storage.Value?.Items.ModifiedValue += _ => CheckInventory();
        client.Shop.View.Page.ModifiedValue += _ => CheckOffers();
        client.Guild.View.PendingApplications.ModifiedValue += CheckApplications;
        client.GuildExplorer.View.Invites.ModifiedValue += CheckInvites;

        // A new session brings a new ads adapter, which knows none of the old one's listeners.
        WatchFreeChestVideo();
        Services.Velmo.SessionChanged += WatchFreeChestVideo;
    }

    private void WatchFreeChestVideo() =>
        Services.Velmo.Ads.RegisterAndCallVideoStateChangedHandler(
            state => RaiseIf(state == Ads.State.Ready && HasPlayedBefore, PipId.FreeChest),
            AdPlacementClientCodeId.FreeChestVideoReward
        );

    private void Refresh()
    {
        CheckChests();
        CheckSkillPoints();
        CheckNews();
        CheckInventory();
        CheckOffers();
        CheckSkills();

        // Applications that were waiting at the last look, and still are, are no news.
        var applications = client.Guild.View.PendingApplications;
        // Stored 3 and now 3 gives a baseline of 3, so nothing lights; stored 3 and now 5, or 2,
        // gives 0, so the waiting applications light the badge. It must be set before the check,
        // which overwrites it.
        _applications = applications.Count == store.GetInt(ApplicationsKey) ? applications.Count : 0;
        CheckApplications(applications);
        var invites = client.GuildExplorer.View.Invites;
        _receivedInvites = invites.Count == store.GetInt(ReceivedInvitesKey) ? invites.Count : 0;
        CheckInvites(invites);
    }

    private void CheckChests() => RaiseIfGrown(_now.Chests, StoredKeys.ChestAmount, PipId.ChestReceived);

    /// <summary>
    /// BootFlow counts the start before the services exist, so the first run reads 1 and stays
    /// dark. Later any difference counts, so spending points lights the badge as gaining them does.
    /// </summary>
    private void CheckSkillPoints() =>
        RaiseIf(
            HasPlayedBefore && _now.SkillPoints != store.GetInt(SkillPointsKey, StartingSkillPoints),
            PipId.SkillPointsModified
        );

    private void CheckNews() => RaiseIf(HasPlayedBefore && _now.NewsTitles != store.GetString(NewsKey), PipId.News);

    private void CheckInventory()
    {
        RaiseIfGrown(_now.Equipment, EquipmentKey, PipId.Equipment);
        RaiseIfGrown(_now.Resources, ResourcesKey, PipId.Resources);
    }

    private void CheckOffers()
    {
        // Only names missing from the seen list count: with A and B seen, a page of B and C lights
        // the badge for C, while the loss of A does nothing.
        var seen = store.GetString(OffersKey).Split(OfferSeparator);
        RaiseIf(_now.Level != 1 && _now.Offers.Except(seen).Any(), PipId.NewOffers);
    }

    private void CheckSkills() => RaiseIf(_now.HasSkillToLearn, PipId.SkillUnlocked);

    private void CheckApplications(IReadOnlyList<PendingGuildApplication> applications)
    {
        RaiseIf(applications.Count > _applications, PipId.Applications);
        _applications = applications.Count;
    }

    // The count stored under the invites' own key is of those that the own guild has sent, which says nothing of
    // those received: these are counted under a key of their own.
    private void CheckInvites(IReadOnlyList<PendingGuildInvite> invites)
    {
        RaiseIf(invites.Count > _receivedInvites, PipId.Invites);
        _receivedInvites = invites.Count;
    }

    // A count that has fallen is stored at once, so that the very next gain lights the badge again.
    private void RaiseIfGrown(int count, string key, PipId pipId)
    {
        // With 5 seen, a count of 7 lights the badge, and 5 stays stored until the badge is
        // acknowledged.
        var seen = store.GetInt(key);
        RaiseIf(count > seen, pipId);
        if (count < seen)
            store.SetInt(key, count);
    }

    private void RaiseIf(bool isDue, PipId pipId)
    {
        if (isDue)
            Leaf(pipId)?.Notify();
    }

    /// <summary>
    /// Matches the enum's exact name. An id that the configured tree leaves out gives null, which
    /// callers skip, so the configuration decides which badges can light.
    /// </summary>
    private PipNode? Leaf(PipId pipId) => _leafNodes.Find(leaf => leaf.Id == pipId.ToString());

    [Config("Pip")]
    public sealed class PipConfiguration
    {
        public bool Enabled { get; set; }

        public PipNodeConfiguration? RootNode { get; set; }
    }

    public sealed class PipNodeConfiguration
    {
        public string? Id { get; set; }

        /// <summary>
        /// An explicit null in the document replaces this empty list, which is why Build checks for
        /// it.
        /// </summary>
        public List<PipNodeConfiguration>? ChildNodes { get; set; } = [];
    }
}
