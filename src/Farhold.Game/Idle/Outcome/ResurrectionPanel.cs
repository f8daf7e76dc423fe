/*
 * Sets a layout in the center node with the number of resurrection items left, and switches it on
 * and off through one key of its context. Show fills the context, starts Present on the host and
 * sets the layout. Present works on that same context: it turns the key on after three seconds and
 * off after three more.
 */
namespace Farhold.Game.Idle.Outcome;

/// <summary>Tells the player that a scroll has undone a defeat, and how many are left.</summary>
internal static class ResurrectionPanel
{
    private const string EnabledKey = "TimelessResurrection/Enabled";
    private const float HiddenSeconds = 3;
    private const float ShownSeconds = 3;

    /// <summary>Seconds until the panel's flourish.</summary>
    private const float Delay = 5;

    public static void Show(Component host)
    {
        var context = new UIContext();
        context.AddStaticData("TimelessResurrection/Delay", Delay);
        context.AddStaticData(EnabledKey, false);
        context.AddStaticData("TimelessResurrection/RemainingScrolls", $"Remaining: {CountScrolls()}");
        host.StartRoutine(Present(context));
        Services.UiService.SetLayout(IdleGameWorldRoot.CenterNodeId, "Idle/UI_TimelessResurrection", context);
    }

    // A scroll works only in the zone that its effect names.
    private static int CountScrolls()
    {
        // Formatted as text because the effect's id is compared as a string.
        var zoneId = $"{Services.GameClient.Zone.View.CurrentZoneInfo.Value?.ZoneId.Value}";
        bool Resurrects(ConsumableEffectPair effect) =>
            effect.EffectType.Value == ConsumableEffectType.Resurrection && effect.Id.Value == zoneId;

        // Adds up amounts, not stacks: stacks of 3 and 2 give 5. An item with several matching
        // effects still counts once, and without a storage the result is 0.
        return Services
                .GameClient.Inventory.View.Storage.Value?.Items.Where(item =>
                    item.ConsumableInfo.Value?.Effects.Any(Resurrects) == true
                )
                .Sum(item => item.Amount.Value)
            ?? 0;
    }

    private static IEnumerator<Wait> Present(UIContext context)
    {
        yield return Wait.Seconds(HiddenSeconds);
        context.AddStaticData(EnabledKey, true);
        yield return Wait.Seconds(ShownSeconds);
        context.AddStaticData(EnabledKey, false);
    }
}
