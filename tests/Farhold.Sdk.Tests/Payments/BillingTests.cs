/*
 * Follows a purchase from the store's dialog through the cloud's validation into the player's
 * wallet, where it waits to be consumed. Tests choose the store's outcome through the phone and
 * the verdict through the cloud's switches, then call Buy, which collects both endings in one
 * list. Start initializes another Billing on the rig's current session, which shows what a later
 * launch of the game would find. The constructor must set the catalog before the first Start,
 * because the products are loaded there.
 */
using Farhold.Sdk.Payments;
using static Farhold.Sdk.Payments.Billing.PurchaseInfo;

namespace Farhold.Sdk.Tests.Payments;

public class BillingTests
{
    private readonly SdkRig _rig = SdkRig.LoggedIn();
    /// <summary>
    /// Success and failure callbacks both add here, so a purchase that ended twice would show as an
    /// extra entry.
    /// </summary>
    private readonly List<Billing.PurchaseInfo> _ended = [];
    private Billing _billing;

    public BillingTests()
    {
        _rig.Cloud.SetCatalog([new PaidProduct("gems", "Pile of Gems", 4.99m)]);
        _billing = Start();
    }

    [Fact]
    public void A_purchase_waits_in_the_wallet_until_the_game_server_consumes_it_once()
    {
        // The price counts in millionths: 4.99 becomes 4,990,000.
        Assert.Equal(new Billing.CatalogPrice("USD", 4_990_000, "$4.99"), _billing.GetProducts().Single().Price);
        Buy();
        var bought = Assert.Single(_ended);
        Assert.Equal(PurchaseStatus.Succeeded, bought.Status);
        // The receipt was closed at the store once the purchase had succeeded.
        Assert.Empty(_rig.Phone.OpenReceipts);
        Assert.Equal(bought.PurchaseId, Start().GetConsumables().Single().PurchaseDetails.PurchaseId);

        // The first three calls each get one thing wrong: player, product, then transaction. They
        // must not use the purchase up, since the fourth call succeeds; repeating that one fails.
        Assert.False(_rig.Cloud.ConsumePurchase("player-2", "gems", bought.PurchaseId, bought.TransactionId));
        Assert.False(_rig.Cloud.ConsumePurchase(_rig.PlayerId, "more gems", bought.PurchaseId, bought.TransactionId));
        Assert.False(_rig.Cloud.ConsumePurchase(_rig.PlayerId, "gems", bought.PurchaseId, "guess"));
        Assert.True(_rig.Cloud.ConsumePurchase(_rig.PlayerId, "gems", bought.PurchaseId, bought.TransactionId));
        Assert.False(_rig.Cloud.ConsumePurchase(_rig.PlayerId, "gems", bought.PurchaseId, bought.TransactionId));

        // Puts the spent receipt back among the open ones. The next start meets it again and must
        // not offer the gems a second time.
        _rig.Phone.OpenReceipts.Add(
            new StoreReceipt(bought.Product.StoreProductName, bought.TransactionId, bought.ReceiptData)
        );
        Assert.Empty(Start().GetConsumables());
    }

    /// <summary>
    /// A null verdict leaves the cloud's own validation in force. The last three rows are paid at
    /// the store, so there the verdict alone decides the ending.
    /// </summary>
    [Theory]
    [InlineData(StoreOutcome.Canceled, null, PurchaseStatus.Canceled)]
    [InlineData(StoreOutcome.Failed, null, PurchaseStatus.Failed)]
    [InlineData(StoreOutcome.Pending, null, PurchaseStatus.Pending)]
    [InlineData(StoreOutcome.AlreadyOwned, null, PurchaseStatus.Restored)]
    [InlineData(StoreOutcome.Paid, "VALIDATION_FAILED", PurchaseStatus.Failed)]
    [InlineData(StoreOutcome.Paid, "RECEIPT_USED", PurchaseStatus.Expired)]
    [InlineData(StoreOutcome.Paid, "CANCELLED", PurchaseStatus.Refunded)]
    public void Every_ending_calls_back_and_frees_the_service(
        StoreOutcome outcome,
        string? verdict,
        PurchaseStatus expected
    )
    {
        (_rig.Phone.NextPurchase, _rig.Cloud.Switches.ValidationStatus) = (outcome, verdict);
        Buy();
        (_rig.Phone.NextPurchase, _rig.Cloud.Switches.ValidationStatus) = (StoreOutcome.Paid, null);
        // This purchase succeeds only if the first has let go of the service, because a purchase
        // made while another is open fails at once.
        Buy();

        Assert.Equal([expected, PurchaseStatus.Succeeded], _ended.Select(info => info.Status));
    }

    [Fact]
    public void A_lost_verdict_is_asked_for_again_after_30_seconds()
    {
        // The cloud handles the validation, but its answer is lost. The switch is cleared before
        // the retry, which therefore validates the same purchase a second time.
        _rig.AnswerWith("validate", _ => CloudResponse.Dropped);
        Buy();
        _rig.Cloud.Switches.Tamper = null;
        _rig.Pass(29);
        Assert.Empty(_ended);
        _rig.Pass(1);

        Assert.Equal(PurchaseStatus.Succeeded, Assert.Single(_ended).Status);
        // Validated twice, yet in the wallet once.
        Assert.Single(Start().GetConsumables());
    }

    [Fact]
    public void A_payment_during_an_outage_ends_as_waiting_and_reaches_the_wallet_at_the_next_start()
    {
        _rig.Cloud.Switches.Outage = Outage.Unreachable;
        Buy();
        _rig.Pass(30);
        // The player has paid, so the purchase ends as Waiting and not as Failed.
        Assert.Equal(PurchaseStatus.Waiting, Assert.Single(_ended).Status);

        _rig.Cloud.Switches.Outage = Outage.None;
        // Only the phone's files and open receipts outlive the restart on the SDK's side, so the
        // purchase has to be recovered from those.
        _rig.RestartAndRestore();
        var owned = Assert.Single(Start().GetConsumables()).PurchaseDetails;
        Assert.True(_rig.Cloud.ConsumePurchase(_rig.PlayerId, "gems", owned.PurchaseId, owned.ReceiptId));
    }

    [Fact]
    public void A_second_purchase_fails_at_once_and_disposal_fails_the_first()
    {
        // The store never answers, which keeps the first purchase open while the second is tried.
        _rig.Phone.NextPurchase = null;
        Buy();
        Buy();
        // The single entry belongs to the second purchase.
        Assert.Single(_ended);

        _billing.Dispose();
        _rig.Settle();
        Assert.Equal([PurchaseStatus.Failed, PurchaseStatus.Failed], _ended.Select(info => info.Status));
    }

    [Fact]
    public void A_start_up_that_is_disposed_or_finds_no_catalog_fails_and_lists_nothing()
    {
        var disposed = new Billing(_rig.Session, Billing.Provider.GooglePlay, false);
        // Disposal comes after Initialize has returned but before a frame runs. The start-up must
        // still answer, exactly once, with an error.
        Assert.NotNull(Initialize(disposed, meanwhile: disposed.Dispose));

        _rig.Cloud.Switches.Outage = Outage.ServerError;
        _billing = new Billing(_rig.Session, Billing.Provider.GooglePlay, false);
        Assert.Equal(Billing.ErrorCode.ErrorOperationFailed, Initialize(_billing));
        Assert.Empty(_billing.GetProducts());
    }

    private Billing Start()
    {
        var billing = new Billing(_rig.Session, Billing.Provider.GooglePlay, false);
        Assert.Null(Initialize(billing));
        return billing;
    }

    private Billing.ErrorCode? Initialize(Billing billing, Action? meanwhile = null) =>
        _rig.Outcome<Billing.ErrorCode>(
            (done, failed) =>
            {
                // A failed assertion in a callback is swallowed by the event queue and comes to
                // light through the log check in Settle.
                billing.Initialize(
                    done,
                    (code, _) => failed(code),
                    _ => Assert.Fail("Nobody was waiting for a purchase.")
                );
                meanwhile?.Invoke();
            }
        );

    /// <summary>
    /// Does not insist on an ending, unlike the rig's Answer, because some tests need a purchase
    /// that stays open.
    /// </summary>
    private void Buy()
    {
        _billing.Purchase(_billing.GetProducts()[0], _ended.Add, (_, info) => _ended.Add(info));
        _rig.Settle();
    }
}
