/*
 * Checks when the badges of PipService light up and go out. The tree in the configuration names
 * the nodes, the client's views supply the data, and the local store keeps what the player has
 * already seen. Each test changes a view, directly or with a Set helper, acknowledges badges and
 * reads their state. The constructor only prepares the data; a test calls Init itself, so that it
 * can first set up what the service finds on starting.
 */
using Farhold.Game.App.Badges;

namespace Farhold.Game.Tests.App.Badges;

public sealed class PipServiceTests : IDisposable
{
    private const string Tree = """
        { "Pip": { "RootNode": { "Id": "Root", "ChildNodes": [
            { "Id": "Inventory", "ChildNodes": [{ "Id": "Equipment" }, { "Id": "Resources" }] },
            { "Id": "ChestReceived" }, { "Id": "News" }, { "Id": "NewOffers" }, { "Id": "Applications" }, { "Id": "Invites" },
            { "Id": "SkillPointsModified" }, { "Id": "SkillUnlocked" } ] } } }
        """;

    private readonly CoreServices _core = new();
    private readonly PipService _pips;

    public PipServiceTests()
    {
        _pips = new PipService(Client, Services.LocalStore);
        Client.Hero.View.LevelData.Value = new LevelDataDto { Level = 2, SkillPoints = [1, 3] }.ToMessage();
        Client.Inventory.View.Storage.Value = new InventoryStorage();
        Services.Config.Update(Tree);
    }

    private Client Client => _core.Client;

    public void Dispose() => _core.Dispose();

    [Fact]
    public void AnInnerNodeIsLitWhileAnyLeafIsAndOnlyItemsAboveRareCount()
    {
        _pips.Init();
        // Neither item counts: the equipment is only rare, and the epic one is a chest, which
        // lights no leaf under Inventory.
        SetItems((ItemType.EquipmentItem, Rarity.Rare), (ItemType.ChestItem, Rarity.Epic));
        Assert.False(IsLit("Root"));

        SetItems((ItemType.EquipmentItem, Rarity.Epic), (ItemType.MaterialItem, Rarity.Epic));
        _pips.AcknowledgePip(PipId.Equipment);
        // Resources is still lit, which keeps Inventory and, through it, Root lit.
        Assert.Equal((false, true, true), (IsLit("Equipment"), IsLit("Inventory"), IsLit("Root")));

        _pips.AcknowledgePip(PipId.Resources);
        Assert.False(IsLit("Root"));
    }

    [Fact]
    public void AGainAfterALossLightsTheBadgeAgain()
    {
        _pips.Init();
        SetChests(3);
        _pips.AcknowledgePip(PipId.ChestReceived);
        // The drop to 1 lowers the remembered count too. Compared with the acknowledged 3, the
        // later 2 would look like no gain.
        SetChests(1);
        Assert.False(IsLit("ChestReceived"));

        SetChests(2);
        Assert.True(IsLit("ChestReceived"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void NewsAndSkillPointsWaitForTheSecondRunButSkillsAndApplicationsDoNot(int run, bool lit)
    {
        // Everything is set before Init, as the service has to judge data that is already there
        // when it starts.
        Services.LocalStore.SetInt(StoredKeys.GameBootCount, run);
        Client.MainNews.View.News.Add(new MainNewsDataDto { Title = "Hello" }.ToMessage());
        Client.Hero.View.LevelData.Value!.SkillPoints.Add(1);
        // The required level equals the hero's level of 2, which is enough to count as unlocked.
        Client.HeroSkillProvider.View.AllHeroSkills.Add(new SkillInfoDto { LevelRequirement = 2 }.ToMessage());
        Client.Guild.View.PendingApplications.Add(new PendingGuildApplication());

        _pips.Init();

        Assert.Equal(
            (lit, lit, true, true),
            (IsLit("News"), IsLit("SkillPointsModified"), IsLit("SkillUnlocked"), IsLit("Applications"))
        );
    }

    [Fact]
    public void ReceivedInvitesSeenBeforeARestartAreNoNewsButOneMoreIs()
    {
        Client.GuildExplorer.View.Invites.Add(new PendingGuildInvite());
        _pips.Init();
        Assert.True(IsLit("Invites"));
        _pips.AcknowledgePip(PipId.Invites);

        // A second service on the same local store plays the part of the restart. IsLit reads the
        // first one, so the state is asked for directly.
        var restarted = new PipService(Client, Services.LocalStore);
        restarted.Init();
        Assert.False(restarted.GetPipState("Invites").Value);

        Client.GuildExplorer.View.Invites.SetAndNotify([new PendingGuildInvite(), new PendingGuildInvite()]);
        Assert.True(restarted.GetPipState("Invites").Value);
    }

    [Fact]
    public void OnlyAnUnseenProductThatIsNotFreeIsANewOffer()
    {
        _pips.Init();
        SetShop(free: false, "a", "b");
        _pips.AcknowledgePip(PipId.NewOffers);
        // A page without a seen product does not make the service forget it: a stays in the store.
        // The free c neither lights the badge nor is recorded, so it still counts as new once it
        // is no longer free.
        SetShop(free: false, "b");
        SetShop(free: true, "c");
        Assert.Equal(("a;b;", false), (Services.LocalStore.GetString("NewOffers"), IsLit("NewOffers")));

        SetShop(free: false, "b", "c");
        Assert.True(IsLit("NewOffers"));
    }

    [Fact]
    public void WithoutATreeTheCountsAreStillKept()
    {
        Services.Config.Update("{}");
        _pips.Init();

        SetChests(3);
        _pips.AcknowledgePip(PipId.ChestReceived);
        SetChests(2);

        // The stored count follows the drop from 3 to 2 although no node exists to show it.
        Assert.Equal(2, Services.LocalStore.GetInt("ChestAmount"));
    }

    [Fact]
    public void TotalsBeyondTheLargestNumberStopThereInsteadOfFailing()
    {
        // Twice the largest int does not fit in an int, so the total has to stop at int.MaxValue;
        // the chests below, at int.MaxValue + 5, must do the same.
        Client.Hero.View.LevelData.Value!.SkillPoints.SetAndNotify([int.MaxValue, int.MaxValue]);
        _pips.Init();
        Client.Chest.View.Chests.SetAndNotify([
            new VisualChestDataDto { Amount = int.MaxValue }.ToMessage(),
            new VisualChestDataDto { Amount = 5 }.ToMessage(),
        ]);

        Assert.True(IsLit("ChestReceived"));
        _pips.AcknowledgePip(PipId.ChestReceived);
        _pips.AcknowledgePip(PipId.SkillPointsModified);
        Assert.Equal(
            (int.MaxValue, int.MaxValue),
            (Services.LocalStore.GetInt("ChestAmount"), Services.LocalStore.GetInt("SkillPoints"))
        );
    }

    private bool IsLit(string node) => _pips.GetPipState(node).Value;

    /// <summary>
    /// Replaces the whole list, so the amount is the new total and not an addition.
    /// </summary>
    private void SetChests(int amount) =>
        Client.Chest.View.Chests.SetAndNotify([new VisualChestDataDto { Amount = amount }.ToMessage()]);

    private void SetItems(params (ItemType Type, Rarity Rarity)[] items) =>
        Client.Inventory.View.Storage.Value!.Items.SetAndNotify([
            .. items.Select(item =>
                new ItemDto
                {
                    ItemType = item.Type,
                    Rarity = item.Rarity,
                    Amount = 1,
                }.ToMessage()
            ),
        ]);

    private void SetShop(bool free, params string[] names)
    {
        var row = new ShopRowDto
        {
            Free = free,
            Products = [.. names.Select(name => new ProductViewDto { VirtualProductName = name })],
        };
        Client.Shop.View.Page.SetAndNotify(new ShopPageDto { ShopRows = [row] }.ToMessage());
    }
}
