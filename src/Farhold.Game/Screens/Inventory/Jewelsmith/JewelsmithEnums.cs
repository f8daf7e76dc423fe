namespace Farhold.Game.Screens.Inventory.Jewelsmith;

/// <summary>The page that the jewelsmith shows; <see cref="Upgrade"/> is where jewels are attached.</summary>
public enum JewelsmithPopupState
{
    Start,
    Craft,
    Upgrade,
    Salvage,
}

/// <summary>Which of the hero's items the jewelsmith lists.</summary>
public enum InventoryTab
{
    Equipment,
    Jewels,
    Attached,
}

/// <summary>How many jewels one press crafts.</summary>
public enum CraftMode
{
    Single,
    MaxAmount,
}

/// <summary>The layers of the popup's animator.</summary>
public enum JewelsmithAnimationLayer
{
    Base,
    LeftFx,
    RightFx,
    MidFx,
    MidXplode,
    Salvage,
    CraftFx,
}
