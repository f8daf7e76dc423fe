/*
 * Builds the overlay for an item and keeps it up while the pointer is held. Hold picks between
 * Open, for a single panel, and OpenComparison, for two, and both leave the content to ItemPanel.
 * They return the context they showed, which Hold needs to remove that overlay on release.
 */
namespace Farhold.Game.Screens.Shell.Inspection;

/// <summary>Opens an item's panel beside the pointer, alone or next to the gear it would replace.</summary>
internal static class ItemOverlays
{
    public static async Task Hold(HoldInteractionState state, Item? item, bool overrideOverlay, bool forceSingle)
    {
        if (item is null || item.IsBlank)
            return;

        var ui = Services.UiService;
        var pointer = GameApplication.Current.Input.PointerPosition;
        // Also null for jewels and goods, which have no slot, and for an empty slot, so these open
        // alone even without forceSingle.
        var worn = forceSingle ? null : Services.GameClient.Equipment.View.WornInPlaceOf(item);
        var context = await (
            worn is null
                ? Open(pointer, item, ui, overrideOverlay)
                : OpenComparison(pointer, item, worn, ui, overrideOverlay)
        );

        await state.WaitForRelease();
        // Clean-up mirrors the opening: an overriding overlay clears them all, any other removes
        // just its own context.
        if (overrideOverlay)
            ui.ClearAllOverlayInfo();
        else
            ui.ClearOverlayInfoWithContext(context);
    }

    public static async Task<UIContext> Open(Vector2 position, Item item, IUiService ui, bool overrideOverlay)
    {
        var context = new UIContext();
        await ItemPanel.Fill(item, context, "", null);
        ui.SetOverlayInfo("Popups/UI_ItemContext", position, context, overrideOverlay);
        return context;
    }

    public static async Task<UIContext> OpenComparison(
        Vector2 position,
        Item selected,
        Item worn,
        IUiService ui,
        bool overrideOverlay
    )
    {
        var context = new UIContext();
        context.AddStaticData("Left/ItemContext/CompareText", "Equipped");
        // The differences belong to the worn item's panel on the left, as what changes by taking
        // the selected one. The right panel gets no item to compare and so lists none.
        await ItemPanel.Fill(worn, context, "Left/", selected);
        await ItemPanel.Fill(selected, context, "Right/", null);
        ui.SetOverlayInfo("UI_CompareItemOverlay", position, context, overrideOverlay);
        return context;
    }
}
