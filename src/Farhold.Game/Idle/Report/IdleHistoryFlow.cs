/*
 * Run skips short absences; otherwise it fills a UI context from the history, pushes the dialog
 * and waits until Confirm clears the running flag, then pops the dialog. RowsOf turns the item
 * counts into rows, and HistoryRow binds each row to the widgets of its list item. The flag is
 * never set again, so each run needs its own instance.
 */
using Farhold.Game.Sdk.Rating;

namespace Farhold.Game.Idle.Report;

/// <summary>Reports what the hero did while the player was away, and holds its caller until that is confirmed.</summary>
public sealed class IdleHistoryFlow(CancellationToken cancellationToken) : BaseInteractionFlow(cancellationToken)
{
    private const string ItemsKey = "IdleHistory/HistoryItems";
    /// <summary>
    /// Two hex digits appended to a row's colour, so "#ffffff" becomes "#ffffff90". The colour
    /// itself must therefore come without alpha.
    /// </summary>
    private const string BackgroundAlpha = "90";
    private const string PlainColor = "#ffffff";
    /// <summary>
    /// The limit is inclusive: an absence of exactly two minutes is not reported.
    /// </summary>
    private static readonly TimeSpan NotWorthReporting = TimeSpan.FromMinutes(2);

    private bool _running = true;

    /// <summary>
    /// Keeps equipment only and drops rarities that the enum does not define. One row remains per
    /// rarity, taken from its first entry: counts of 3 and 2 for the same rarity give a row of 3.
    /// Rows are sorted by the enum's value, and a rarity without a colour is shown in white. No
    /// matching items give an empty list.
    /// </summary>
    public static List<HistoryAttribute> RowsOf(IdleGameHistoryDto history) =>
        [
            .. history
                .ItemCount.Where(count => count.ItemType == ItemType.EquipmentItem && Enum.IsDefined(count.Rarity))
                .DistinctBy(count => count.Rarity)
                .OrderBy(count => count.Rarity)
                .Select(count => new HistoryAttribute(
                    count.Rarity,
                    count.Count,
                    UIHelper.GetRarityString(count.Rarity) ?? PlainColor
                )),
        ];

    public async Task Run(IdleGameHistoryDto history)
    {
        // A start time ahead of the clock gives a negative span, which the check below also treats
        // as too short.
        var away = Services.Time.UtcNow - history.FromTime;
        if (away <= NotWorthReporting)
            return;

        var context = UiService.CreateDefaultUiContext();
        context.AddStaticData("Popup/Title", "Idle Report");
        context.AddStaticData("IdleHistory/AwayTime", $"You've been away for {UIHelper.GetDesignedTimeString(away)}");
        context.AddStaticData("IdleHistory/Victories", history.Kills);
        context.AddStaticData("IdleHistory/Losses", history.Deaths);
        context.AddStaticData("IdleHistory/XP", history.Xp);
        context.AddStaticData("IdleHistory/Gold", history.Gold);
        context.AddStaticData(ItemsKey, RowsOf(history));
        // The mapping must use the same key as the rows added above, as that key ties the list to
        // its item template.
        context.AddItemMapping<HistoryAttribute>(ItemsKey, "Item_HistoryItem", (_, found) => HistoryRow(found));
        context.AddInteraction("IdleHistory/Confirm", Confirm);

        await UiService.Dialogs.Push(UiService.Build("Popups/UI_IdleHistory", context));
        await Operations.PerformUntil(() => !_running, LayerName.Dialog, CancellationToken);
        await UiService.Dialogs.Pop();
    }

    private static UIContext HistoryRow(HistoryAttribute found)
    {
        var row = new UIContext();
        row.AddStaticData("HistoryItem/HistoryBackground", found.Color + BackgroundAlpha);
        row.AddStaticData("HistoryItem/HistoryFrame", found.Color);
        row.AddStaticData("HistoryItem/TextColor", found.Color);
        row.AddStaticData("HistoryItem/AmountText", $"{found.Amount}");
        row.AddStaticData("HistoryItem/Text", $"{found.Rarity}");
        return row;
    }

    private Task Confirm()
    {
        // Ends the wait in Run, which then closes the dialog itself.
        _running = false;
        Services.Messenger.Publish(new IdleHistoryReportDismissedEvent());
        return Task.CompletedTask;
    }
}
