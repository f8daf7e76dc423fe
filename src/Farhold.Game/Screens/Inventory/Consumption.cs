/*
 * Asks the server what using the item would do, then either uses it at once or hands the use to
 * the caller's question as its callback. The static methods work on the server's answer alone,
 * plus the active buffs for their names, and decide whether a question is needed and how it reads.
 */
namespace Farhold.Game.Screens.Inventory;

/// <summary>Uses one consumable, after a question if that would end buffs which the hero has.</summary>
internal sealed class Consumption(Item item)
{
    /// <summary>
    /// An effect counts when it is a world buff and names a buff that it replaces. A new buff that
    /// replaces nothing has no such id and is left out.
    /// </summary>
    public static List<string> GetWorldBuffsToBeReplaced(ConsumeItemConsequencesResponseDto answer) =>
        [
            .. from consequence in answer.Consequences
            where consequence.Type == ConsumableEffectType.WorldBuff
            from change in consequence.WorldBuffChange
            where !string.IsNullOrEmpty(change.ReplacedWorldBuffId)
            select change.ReplacedWorldBuffId,
        ];

    public static bool CanConsumeItemWithoutPrompt(ConsumeItemConsequencesResponseDto answer) =>
        GetWorldBuffsToBeReplaced(answer).Count == 0;

    public static string BuildPopupMessage(
        ConsumeItemConsequencesResponseDto answer,
        IEnumerable<VisualWorldBuff> activeBuffs
    )
    {
        // The answer holds ids, so names are looked up among the active buffs. Duplicates are
        // dropped by name, after the lookup, so two ids with one name are listed once.
        var names = GetWorldBuffsToBeReplaced(answer)
            .Select(id => activeBuffs.FirstOrDefault(buff => buff.Id.Value == id)?.Name.Value)
            .Distinct()
            .ToArray();
        // Names A, B and C give "A, B and C", and A and B give "A and B". A single name fails the
        // two-or-more pattern and is used as it is.
        var listed = names is [_, .., var last] ? $"{string.Join(", ", names[..^1])} and {last}" : string.Concat(names);
        return $"Are you sure you want to replace the effects of {listed}?";
    }

    public async Task TryConsumeConsumableItem(AskFirst ask)
    {
        var client = Services.GameClient;
        var check = await client.Inventory.Controller.CheckConsequencesOfItemConsumption(item.UniqueId.Value);
        if (!check.Success)
            return;

        var answer = check.Payload.ToDto();
        // Keeps the consequences from this check, so that analytics can report them after a later
        // yes.
        var consume = () => ConsumeItem(answer.Consequences);
        if (CanConsumeItemWithoutPrompt(answer))
            await consume();
        else
            await ask("Replace buff", BuildPopupMessage(answer, client.Hero.View.WorldBuffs), consume);
    }

    private async Task ConsumeItem(List<ConsumeItemEffectConsequenceDto> consequences)
    {
        var response = await Services.GameClient.Inventory.Controller.ConsumeItem(item.ItemId.Value ?? "");
        if (response.Success)
            Analytics.Send(new ConsumableUsedMessage(item, consequences));

        // Only the report waits for a yes: the sound answers the press.
        var sound = new ConsumableAudioEventArgs(item.ConsumableInfo.Value?.ConsumeAudioId.Value);
        Services.Audio.PostEventArgs(AudioEvents.Consumable, sound);
    }
}
