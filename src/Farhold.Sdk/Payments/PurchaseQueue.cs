/*
 * Drives each payment from the store's dialog to the cloud's verdict and reports its progress
 * through onStatus. Start gets a payload from the wallet, opens the store's purchase and passes
 * the outcome to OnStoreAnswer, which has a paid receipt validated. Restore runs the receipts
 * still open in the store through the same Validate, one after another, and Billing calls it
 * before it fetches the wallet. Nothing is saved here: an unsettled receipt lives on only because
 * the store hasn't been told to close it.
 */
using static Farhold.Sdk.Payments.Billing;
using static Farhold.Sdk.Payments.Billing.PurchaseInfo;

namespace Farhold.Sdk.Payments;

/// <summary>
/// Takes a purchase from the store to the wallet. The store keeps a receipt until the cloud has judged it,
/// so a payment survives an outage or a kill and is settled at the next start.
/// </summary>
internal sealed class PurchaseQueue(SdkContext context, Wallet wallet, PurchaseQueue.StatusHandler onStatus)
    : AsyncService(context)
{
    private const int RetrySeconds = 30;

    /// <summary>
    /// With isFinal false Billing only logs the status and stays busy; with true it clears the
    /// waiting purchase and runs one of the game's callbacks. A purchase made by Start must
    /// therefore end in a final status.
    /// </summary>
    public delegate void StatusHandler(PurchaseInfo info, bool isFinal);

    private IStoreClient Store => Context.Host.Store;

    /// <summary>
    /// A failed Prepare still answers, with an empty payload, so the store's dialog opens in that
    /// case too.
    /// </summary>
    public void Start(Product product) =>
        wallet.Prepare(
            product,
            payload =>
            {
                Logger.Info($"Starting purchase for {product.StoreProductName}");
                Store.StartPurchase(
                    product.StoreProductName,
                    payload,
                    (outcome, receipt) => PostEvent(() => OnStoreAnswer(product, outcome, receipt))
                );
            }
        );

    /// <summary>Validates every receipt that the store still holds, so that the wallet has them when it is fetched.</summary>
    public void Restore(IReadOnlyList<Product> products, Action onDone) =>
        Store.RestorePurchases(
            receipts =>
                PostEvent(() =>
                    RestoreNext(
                        new(
                            products.Join(
                                receipts,
                                product => product.StoreProductName,
                                receipt => receipt.StoreProductName,
                                (product, receipt) => (product, receipt)
                            )
                        ),
                        onDone
                    )
                ),
            message =>
                PostEvent(() =>
                {
                    // A store that can't list its open receipts doesn't stop the start-up: onDone
                    // still runs and the wallet is fetched.
                    Logger.Warning($"Failed to restore purchases: {message}");
                    onDone();
                })
        );

    /// <summary>
    /// Each verdict starts the next receipt, and onDone runs once the queue is empty, at once if
    /// there was nothing to restore. A timeout isn't retried here; the receipt stays open for a
    /// later Restore.
    /// </summary>
    private void RestoreNext(Queue<(Product Product, StoreReceipt Receipt)> open, Action onDone)
    {
        if (!open.TryDequeue(out var next))
        {
            onDone();
            return;
        }

        Validate(
            next.Product,
            next.Receipt,
            info =>
            {
                onStatus(
                    info with
                    {
                        Status = info.Status == PurchaseStatus.Succeeded ? PurchaseStatus.Restored : info.Status,
                    },
                    isFinal: false
                );
                RestoreNext(open, onDone);
            }
        );
    }

    private void OnStoreAnswer(Product product, StoreOutcome outcome, StoreReceipt? receipt)
    {
        // Paid without a receipt leaves nothing to validate, so it falls through to the switch
        // below and ends as Failed.
        if (outcome == StoreOutcome.Paid && receipt is not null)
        {
            Validate(product, receipt, info => OnFirstVerdict(info, receipt));
            return;
        }

        var status = outcome switch
        {
            StoreOutcome.Canceled => PurchaseStatus.Canceled,
            StoreOutcome.Pending => PurchaseStatus.Pending,
            StoreOutcome.AlreadyOwned => PurchaseStatus.Restored,
            _ => PurchaseStatus.Failed,
        };
        onStatus(new PurchaseInfo(status, product), isFinal: true);
    }

    private void OnFirstVerdict(PurchaseInfo info, StoreReceipt receipt)
    {
        // Waiting comes only from a Timeout verdict. It is reported as not final, so Billing
        // refuses other purchases while the retry is due. The second verdict, 30 * 1000 = 30000
        // milliseconds later, is final whatever it is: if it is Waiting again, the game gets an
        // error, yet the receipt is still open in the store for the next Restore.
        var timedOut = info.Status == PurchaseStatus.Waiting;
        onStatus(info, isFinal: !timedOut);
        if (!timedOut)
            return;

        Logger.Info($"Retrying verification of {info.Product.VirtualProductName} in {RetrySeconds} seconds...");
        PostEvent(
            () => Validate(info.Product, receipt, second => onStatus(second, isFinal: true)),
            RetrySeconds * 1000
        );
    }

    private void Validate(Product product, StoreReceipt receipt, Action<PurchaseInfo> onJudged) =>
        wallet.Validate(
            receipt,
            (verdict, purchaseId) =>
            {
                // Any explicit verdict closes the purchase, a refusal included, since asking again
                // is only of use after a timeout. Closing on Timeout would lose a paid receipt,
                // because Restore sees only purchases that aren't closed.
                if (verdict != Wallet.Verdict.Timeout)
                    CloseInStore(product, receipt);

                onJudged(
                    new PurchaseInfo(ToStatus(verdict), product)
                    {
                        PurchaseId = purchaseId,
                        StorePurchaseId = receipt.TransactionId,
                        TransactionId = receipt.TransactionId,
                        ReceiptData = receipt.Data,
                    }
                );
            }
        );

    private void CloseInStore(Product product, StoreReceipt receipt)
    {
        if (product.ProductType == ProductType.Consumable)
            Store.ConsumePurchase(receipt.TransactionId);
        else
            Store.AcknowledgePurchase(receipt.TransactionId);
    }

    private static PurchaseStatus ToStatus(Wallet.Verdict verdict) =>
        verdict switch
        {
            Wallet.Verdict.Success => PurchaseStatus.Succeeded,
            Wallet.Verdict.Timeout => PurchaseStatus.Waiting,
            Wallet.Verdict.Expired => PurchaseStatus.Expired,
            Wallet.Verdict.Refunded => PurchaseStatus.Refunded,
            _ => PurchaseStatus.Failed,
        };
}
