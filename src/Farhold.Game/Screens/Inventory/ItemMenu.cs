/*
 * Opens an overlay for a pressed item, with its description and a button for each action it
 * allows. ItemPressed fills a context and shows it; a button then runs ItemAction, which sends the
 * choice to the server or to the sale or consumption helper and clears the overlay at the end.
 * Those helpers receive Ask, which takes the menu away before it puts the question.
 */
using static Farhold.Game.Screens.Inventory.HeroInventoryPopupFlow;

namespace Farhold.Game.Screens.Inventory;

/// <summary>The overlay that describes a pressed item and does with it what the player chooses.</summary>
internal sealed class ItemMenu(CancellationToken ct, Action onEquipAnswered) : BaseInteractionFlow(ct)
{
    private const string Layout = "UI_ButtonOverlay";
    private const string CancelKey = "ButtonOverlayPanel/Cancel";
    private const string ButtonsKey = "ButtonOverlayPanel/Buttons";
    private const int QuestionDelayMilliseconds = 100;

    /// <summary>
    /// The cancel key can be disabled from elsewhere through the local view. While it is, neither
    /// Cancel nor a press on another item dismisses the menu.
    /// </summary>
    private static bool CanBeLeft => !Services.LocalView.ExplicitlyDisabled.Contains(CancelKey);

    /// <summary>Whether a press reaches this through the open menu's backdrop: another item's menu then replaces it.</summary>
    public static bool GivesWayTo(SceneObject beneath) =>
        CanBeLeft && beneath.GetInParents<UINode>()?.Context?.Source.Data is Item { IsBlank: false };

    public async Task ItemPressed(Item item)
    {
        if (item.IsBlank)
            return;

        var context = UiService.CreateDefaultUiContext(Layout);
        context.AddInteraction(CancelKey, Cancel);
        // The choices are worked out once per press. Locking an item doesn't alter an open menu,
        // but the action closes it, and the next press reads the lock afresh.
        context.AddStaticData(ButtonsKey, ItemChoices.For(item, GameClient.Inventory.View.IsLocked(item)));
        context.AddItemMapping<ItemActions>(ButtonsKey, "Item_ItemMenuButton", (_, action) => Button(action, item));
        // The description is awaited first, so the overlay appears with its context already
        // filled.
        await Describe(item, context);
        UiService.SetOverlayInfo(Layout, GameApplication.Current.Input.PointerPosition, context, true);
    }

    /// <summary>
    /// Compare and NonCompare are opposites, so one of the two panels shows. With a worn
    /// counterpart, that one goes to the left, set against the pressed item, and the pressed item
    /// goes to the right. Without one, the keys have no prefix.
    /// </summary>
    private async Task Describe(Item item, UIContext context)
    {
        var worn = GameClient.Equipment.View.WornInPlaceOf(item);
        context.AddStaticData("ButtonOverlayPanel/Compare", worn is not null);
        context.AddStaticData("ButtonOverlayPanel/NonCompare", worn is null);
        if (worn is null)
        {
            await UIHelper.SetupItemUIContext(item, context, "", null);
            return;
        }

        context.AddStaticData("Left/ItemContext/CompareText", "Equipped");
        await UIHelper.SetupItemUIContext(worn, context, "Left/", item);
        await UIHelper.SetupItemUIContext(item, context, "Right/", null);
    }

    private UIContext Button(ItemActions action, Item item)
    {
        var context = new UIContext();
        context.AddStaticData("ItemMenuButton/Text", ItemChoices.TextOf(action, item));
        context.AddStaticData("ItemMenuButton/Face", Templates.ItemMenuTemplates.FaceOf(action));
        context.AddInteraction("ItemMenuButton/Button", ItemAction, action, item);
        return context;
    }

    private Task Cancel()
    {
        if (CanBeLeft)
            UiService.ClearAllOverlayInfo();
        return Task.CompletedTask;
    }

    private async Task ItemAction(ItemActions action, Item item)
    {
        var inventory = GameClient.Inventory.Controller;
        // The actions here identify the item by its ids, so they work on the copy that the grid
        // passes in. Sell and Use may return once their question is shown, before the player has
        // answered.
        await (
            action switch
            {
                ItemActions.Sell => new ItemSale(item).TrySell(Ask),
                ItemActions.Equip => Equip(item),
                ItemActions.Lock => inventory.LockItem(item.UniqueId.Value),
                ItemActions.Unlock => inventory.UnlockItem(item.UniqueId.Value),
                ItemActions.Use => new Consumption(item).TryConsumeConsumableItem(Ask),
                _ => throw new ArgumentOutOfRangeException(nameof(action)),
            }
        );
        // After a question the menu is already gone, and this clears the overlays once more.
        UiService.ClearAllOverlayInfo();
    }

    private async Task Equip(Item item)
    {
        if (!item.IsGear)
            return;

        // These checks spare the server a request and give the player a reason at once.
        if (ObstacleToWearing(item) is { } obstacle)
        {
            Services.ErrorMessage.ShowMessage(obstacle);
            return;
        }

        // The sound answers the press, whatever the server made of it; a refusal speaks for itself.
        await GameClient.Equipment.Controller.EquipItem(item.UniqueId.Value);
        Services.Audio.PostEvent(Sounds.ItemEquip);
        onEquipAnswered();
    }

    private string? ObstacleToWearing(Item item)
    {
        // An item without weapon data counts as None, but the type matters just for the weapon
        // slot.
        var weaponType = item.Weapon?.WeaponType.Value ?? WeaponType.None;
        if (item.Slot == ItemSlot.Weapon && !GameClient.Equipment.View.LearnedWeaponTypes.Contains((int)weaponType))
            return "You can't use that weapon type";

        // Level 10 meets a requirement of 10, and level 9 does not. A comparison with null is
        // false, so a missing level or requirement also counts as not met.
        return GameClient.Hero.View.LevelData.Value?.Level.Value >= item.GearInfo.Value?.LevelRequirement.Value
            ? null
            : "You do not meet the required level";
    }

    // Overlays are drawn above dialogs, so the menu must go first.
    private async Task Ask(string title, string question, Func<Task> onYes)
    {
        UiService.ClearAllOverlayInfo();
        // Leaves a short pause between the menu's going and the question.
        await Frames.Delay(QuestionDelayMilliseconds, CancellationToken);
        await UIHelper.ConfirmationPopupAsync(title, question, CancellationToken, onYes);
    }
}
