/*
 * Gives the jewelsmith's services one way to write to the popup's context, bind input, animate and
 * wait. Put and the binding methods add the popup's prefix, so callers pass bare keys. Taps pass
 * through Gated, which looks at InputEnabled when the tap happens, and WithoutInput closes that
 * gate while a result plays. Holds are not gated.
 */
namespace Farhold.Game.Screens.Inventory.Jewelsmith;

/// <summary>What the jewelsmith's services share: the popup's keys and animator, the catalogue and the input gate.</summary>
internal sealed class Workbench(UIContext context, JewelCatalogue catalogue, CancellationToken ct)
{
    public const string White = "#fff";
    public const string Grey = "#696969";
    public const string Red = "#FF0000";

    private const string Node = "JewelsmithPopup/";
    private const string LootLayout = "UI_DisplayJewelsOverlay";
    private static readonly Vector3 LootPosition = new(0, 300, 0);

    public JewelCatalogue Catalogue => catalogue;

    /// <summary>False while a service shows off its result; no tap is carried out then.</summary>
    public bool InputEnabled { get; private set; } = true;

    /// <summary>
    /// Read from the wallet on each call, so a redraw after a purchase sees the current sum.
    /// </summary>
    public static int Gold => Services.GameClient.Wallet.View.AmountOf(CurrencyType.Gold);

    public void Put(string key, object? data) => context.AddStaticData(Node + key, data);

    public void PutIcon(string key, Item? item) =>
        Put(key, item is null ? "Items/Empty" : UIHelper.GetItemTypeIconPath(item));

    /// <summary>
    /// An empty slot gets the frame of the Trash rarity.
    /// </summary>
    public void PutFrame(string key, Item? item) =>
        Put(key, UIHelper.GetRarityString(item?.Rarity.Value ?? Rarity.Trash));

    public void MapCells(string key, Func<Item, UIContext?> cell) =>
        context.AddItemMapping<Item>(Node + key, InventoryGrid.CellLayout, (_, item) => cell(item));

    public void OnTap(string key, Func<Task> task) => context.AddInteraction(Node + key, Gated(task));

    /// <summary>
    /// Wraps the action as a task and goes on to the other overload, so it is gated as well.
    /// </summary>
    public void OnTap(string key, Action action) => OnTap(key, Instant(action));

    /// <summary>Inspects whichever item is there when the hold begins.</summary>
    public void OnHold(string key, Func<Item?> item, bool overrideOverlay = false, bool forceSingle = false) =>
        context.AddHoldInteraction(
            Node + key,
            state => UIHelper.InspectItemHold(state, item, overrideOverlay, forceSingle)
        );

    /// <summary>
    /// Removes taps and holds alike from the key; whatever is still wanted has to be bound again.
    /// </summary>
    public void Unbind(string key) => context.RemoveAllInteractions(Node + key);

    /// <summary>A cell that is inspected by a hold and chosen by a tap.</summary>
    public UIContext Cell(Item item, Action<Item> choose)
    {
        var cell = UIHelper.GetLootIcon(new(item), withoutCompare: true);
        // The key goes without the popup's prefix because it belongs to the cell's own context.
        cell.AddInteraction(InventoryGrid.ButtonKey, Gated(Instant(() => choose(item))));
        return cell;
    }

    public void Trigger(string trigger) => Put("AnimatorTrigger", trigger);

    /// <summary>
    /// The layer is sent as its number, so the order of JewelsmithAnimationLayer matters.
    /// </summary>
    public void Play(string state, JewelsmithAnimationLayer layer) => Put("AnimatorState", (state, (int)layer));

    public Task Wait(int milliseconds) => Frames.Delay(milliseconds, ct);

    /// <summary>
    /// Calls must not be nested: the gate is a plain flag, so the end of an inner call would open
    /// it for the outer one too.
    /// </summary>
    public async Task WithoutInput(Func<Task> show)
    {
        InputEnabled = false;
        try
        {
            await show();
        }
        finally
        {
            // Reopened even when the show throws, for instance on a cancelled wait; otherwise taps
            // would stay dead and the popup would refuse to close.
            InputEnabled = true;
        }
    }

    /// <summary>Completes when the items have had time to appear. The overlay stays until it is tapped away.</summary>
    public Task PresentLoot(List<ItemDto> rewardedItems, float delay, float delayIncr)
    {
        // The overlay has a context of its own, so its keys do not take the popup's prefix and its
        // dismissal is not gated.
        var overlay = Services.UiService.CreateDefaultUiContext(LootLayout);
        overlay.AddStaticData("DisplayJewelsOverlay/LootContainerPosition", (LootPosition, true));
        ChestScreenFlow.PresentLoot(
            new ItemCurrencyCollectionDto { Items = rewardedItems }.ToMessage(),
            overlay,
            Instant(() => overlay.AddStaticData("DisplayJewelsOverlay/Enable", false)),
            Sounds.LootSpawnIn,
            Sounds.LootSpawnPop,
            delay,
            PresentLootSource.Jewel,
            delayIncr
        );
        Services.UiService.SetOverlayInfo(LootLayout, Vector2.Zero, overlay, true);
        return Wait(ChestScreenFlow.LootShowMs);
    }

    private static Func<Task> Instant(Action action) =>
        () =>
        {
            action();
            return Task.CompletedTask;
        };

    /// <summary>
    /// The check sits inside the returned function, so it runs for each tap and not once at
    /// binding. A tap that comes too early is dropped, not queued.
    /// </summary>
    private Func<Task> Gated(Func<Task> task) => () => InputEnabled ? task() : Task.CompletedTask;
}
