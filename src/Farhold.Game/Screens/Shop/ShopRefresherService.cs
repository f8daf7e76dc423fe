/*
 * Checks the shop page every fifteen seconds while the player is outside the shop, and fetches it
 * anew when it has gone stale. OnWake starts RunSequence, which tests for two causes and stores
 * the refresh it starts in RefreshShopTask. Code that needs a settled page awaits that task first,
 * as the shop screen does on entry and Hold does before it sets _isHeld. The routine reads that
 * flag before each check, and disposing the result of Hold clears it.
 */
using Common;
using Farhold.Game.App.WorldRoots;

namespace Farhold.Game.Screens.Shopping;

/// <summary>Asks for a fresh page when an offer has run out or the page names something that the store does not sell.</summary>
public sealed class ShopRefresherService : Component
{
    private const float CheckSeconds = 15;

    private bool _isHeld;

    /// <summary>The refresh that was started last.</summary>
    public Task RefreshShopTask { get; private set; } = Task.CompletedTask;

    public static bool IsInShopScreen() =>
        ServiceLocator<WorldRootManager>.Service?.CurrentRoot?.State == IngameState.Shop;

    public static bool IsCacheOutOfSync() =>
        Shop.GetAllAvailableProducts().Exists(product => !Services.Velmo.Billing.IsProductAvailable(product.Id));

    public static bool AnyPoolOfferHasExpired()
    {
        var now = Services.Time.UtcNow;
        // A product without a record counts as expired, so the time is read from an existing
        // record only. A limit of 3 with a stock of 0 counts too, while a limit of 0 skips the
        // stock test and leaves the decision to the expiry time.
        return Shop
            .Rows.SelectMany(row => row.Products)
            .Where(product => product.Properties.Any(pair => pair.Key.Value == "Pool"))
            .Select(product => Shop.GetProductAvailability(product.Id))
            .Any(record => record is null or { Limit.Value: not 0, Stock.Value: 0 } || record.ExpireTime.Value < now);
    }

    public static async Task RefreshShopProducts(bool isCacheOutOfSync)
    {
        if (isCacheOutOfSync)
            await Shop.RefreshWallet();
        await Services.GameClient.Shop.Controller.RefreshProducts();
    }

    /// <summary>Keeps refreshes away until the result is disposed: restarting billing would orphan a running purchase.</summary>
    public async Task<IDisposable> Hold()
    {
        // Waits out the running refresh first, since the flag stops new refreshes but not one that
        // is under way.
        await RefreshShopTask;
        _isHeld = true;
        return new Release(this);
    }

    protected override void OnWake() => StartRoutine(RunSequence());

    private static bool IsReady() =>
        ServiceLocator<WorldRootManager>.Service is not null
        && ServiceLocator<IClient>.Service?.ConnectionState == ClientConnectionState.Connected
        && ServiceLocator<IGameClient>.Service?.Shop.View.Page.Value is not null;

    private IEnumerator<Wait> RunSequence()
    {
        while (App.IsRunning)
        {
            yield return Wait.RealSeconds(CheckSeconds);
            if (_isHeld || !IsReady() || IsInShopScreen())
                continue;

            // Kept for the call below: an expired offer alone refetches the products and leaves
            // the wallet as it is.
            var isOutOfSync = IsCacheOutOfSync();
            if (isOutOfSync || AnyPoolOfferHasExpired())
                RefreshShopTask = RefreshShopProducts(isOutOfSync);
        }
    }

    private sealed class Release(ShopRefresherService refresher) : IDisposable
    {
        public void Dispose() => refresher._isHeld = false;
    }
}
