using Common.Services;
using Farhold.Game.Sdk.Adapters;
using Farhold.Game.Tests.App;

namespace Farhold.Game.Tests.Screens.Shopping;

public sealed class ShopRuleTests : IDisposable
{
    private static readonly DateTime Now = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly CoreServices _core = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixed clock is put in place after
    /// CoreServices has been built.
    /// </summary>
    public ShopRuleTests() => ServiceLocator<ITimeService>.Service = Stand.In<ITimeService>(_ => Now);

    public void Dispose() => _core.Dispose();

    /// <summary>
    /// A limit of 0 means no limit and no stock text, and a negative limit never sells out but is
    /// worth a refresh. An offer that starts in one second also reads "Expired", yet only one whose
    /// end has passed calls for a refresh.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "on sale", "", false)]
    [InlineData(3, 5, -1, 1, "on sale", "3/5", false)]
    [InlineData(0, 5, -1, 1, "Sold out", "0/5", true)]
    [InlineData(0, -1, -1, 1, "on sale", "0/-1", true)]
    [InlineData(1, 1, -2, -1, "Expired", "1/1", true)]
    [InlineData(1, 1, 1, 2, "Expired", "1/1", false)]
    public void StockAndDatesDecideWhatIsOnSaleAndWhatIsWorthARefresh(
        int stock,
        int limit,
        int startsIn,
        int endsIn,
        string state,
        string stockText,
        bool isWorthRefresh
    )
    {
        ShowPage(Product("a", "Daily"));
        Limit(new("a", stock, limit, Now.AddSeconds(startsIn), Now.AddSeconds(endsIn)));

        Assert.Equal(state, Shop.IsProductAvailable("a") ? "on sale" : ShopProductBuilder.GetUnavailableText("a"));
        Assert.Equal(stockText, ShopProductBuilder.BuildStockText("a"));
        Assert.Equal(isWorthRefresh, ShopRefresherService.AnyPoolOfferHasExpired());
    }

    /// <summary>
    /// 93784 seconds are one day, 2 hours, 3 minutes and 4 seconds, hence 26 hours. A moment
    /// already past is held at zero.
    /// </summary>
    [Theory]
    [InlineData(93784, "26:03:04")]
    [InlineData(360000, "100:00:00")]
    [InlineData(-5, "00:00:00")]
    public void TheCountdownCountsDaysAsHours(int seconds, string text) =>
        Assert.Equal(text, ShopProductBuilder.UpdateExpirationText(Now.AddSeconds(seconds)));

    [Fact]
    public void APickPrefersTheTriggeredPoolAndFallsBackToWhatIsOnSale()
    {
        Assert.Null(Shop.TryGetRandomProduct(true));

        // "plain" names TriggeredPool only as its second pool, which does not make it a triggered
        // product. The pick is random, so it is repeated 20 times.
        ShowPage(Product("plain", "Daily", "TriggeredPool"), Product("triggered", "TriggeredPool"));
        Assert.All(
            Enumerable.Range(0, 20),
            _ => Assert.Equal("triggered", Shop.TryGetRandomProduct(true)!.VirtualProductName.Value)
        );

        // With none of its single piece left, "triggered" is out, and the general pick falls back
        // to "plain".
        Limit(new("triggered", 0, 1, Now, Now));
        Assert.Null(Shop.TryGetRandomTriggeredProduct());
        Assert.Equal("plain", Shop.TryGetRandomProduct(true)!.VirtualProductName.Value);
    }

    // B is a banner, O a row of offers, E a free row without products and U one with an unknown placement.
    [Theory]
    [InlineData("BOB", "BO")]
    [InlineData("BBO", "BO")]
    [InlineData("BB", "")]
    [InlineData("BEBUO", "BO")]
    [InlineData("OBU", "O")]
    public void EveryBannerEndsUpAboveSomethingToSell(string page, string shown)
    {
        var rows = page.Select(kind => new ShopRowDto
        {
            Layout = kind == 'B' ? "ShopRowBanner" : $"{kind}",
            Free = kind is 'E' or 'U',
            Products = kind == 'U' ? [new() { Properties = [new("PlacementId", "RewardVideo.other")] }] : [],
        });

        var clean = ShopScreenFlow.GetCleanShopRows(
            Stand.In<IBillingAdapter>(_ => true),
            rows.Select(row => row.ToMessage())
        );

        Assert.Equal(
            shown,
            string.Concat(clean.Select(row => row.Layout.Value == "ShopRowBanner" ? "B" : row.Layout.Value))
        );
    }

    private static ProductViewDto Product(string id, params string[] pools) =>
        new() { VirtualProductName = id, Properties = [.. pools.Select(pool => new StringPairDto("Pool", pool))] };

    private void ShowPage(params ProductViewDto[] products) =>
        _core.Client.Shop.View.Page.Value = new ShopPageDto([new() { Products = [.. products] }]).ToMessage();

    /// <summary>
    /// Records add up from call to call, whereas ShowPage replaces the whole page.
    /// </summary>
    private void Limit(ProductAvailabilityDto record) => _core.Client.Shop.View.Availability.Add(record.ToMessage());
}
