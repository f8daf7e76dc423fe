namespace FHA;

// Events show these members by name, so renaming one changes the reports.

/// <summary>The place in the game where currency was gained or spent.</summary>
public enum CurrencyChangeSource
{
    Merchant,
    ChestShop,
    InventoryScreen,
    TravelBoat,
    TravelFlight,
    QuestScreen,
    Guild,
    Debug,
    SkillScreen,
    IapShop,
    Tower,
    WorldEncounter,
    Objective,
    JewelSmith,
    TravelPortal,
}

/// <summary>A screen visit or a click that is counted.</summary>
public enum UIActionId
{
    ShopVisited,
    CombatScreenVisited,
    SkillsVisited,
    SkillRotationVisited,
    DiscordButtonClicked,
    WorldEncounterVisited,
    TowerVisited,
    JewelsmithVisited,
}

/// <summary>Whether a fight was free or a paid continuation.</summary>
public enum EncounterPaymentContext
{
    Free,
    Continue,
}

/// <summary>What became of an offer popup.</summary>
public enum PopupAction
{
    PopupClosed,
    OfferClicked,
    OfferBought,
    OfferPaymentAbandoned,
    PopupTriggered,
}
