/*
 * Posts shop sounds under paths built from the ids in the events. Opening a chest also starts a
 * shared loop, which a close event stops by name.
 */
namespace Farhold.Game.Audio.Scripts;

/// <summary>Chooses the sounds of chests, consumables and payments.</summary>
public sealed class ShopAudioHandler : AudioScript
{
    protected override void MapActions()
    {
        MapAction<ChestsAudioEventArgs>(OnChest);
        MapAction<ConsumableAudioEventArgs>(used => Post(Sounds.Consumable(used.ConsumableID)));
        MapAction<PurchaseAudioEventArgs>(purchase => Post(Sounds.Spend(purchase.CurrencyID)));
    }

    private static void OnChest(ChestsAudioEventArgs chest)
    {
        // Must precede the post, because the action's name becomes part of the path.
        if (chest.ChestAction == ChestAction.Idle)
            return;

        Post(Sounds.Chest(chest.ChestID, chest.ChestAction));
        if (chest.ChestAction == ChestAction.Open)
            Post(Sounds.IdleLootLoop);
        else if (chest.ChestAction == ChestAction.Close)
            Services.Audio.StopNamedEvent(Sounds.IdleLootLoop);
    }
}
