namespace Farhold.Game.App.Badges;

/// <summary>The badges that code names. A leaf of the configured tree has one of these names as its id.</summary>
public enum PipId
{
    None,
    Applications,
    Invites,
    ChestReceived,
    Equipment,
    Resources,
    SkillPointsModified,
    SkillUnlocked,
    Main,
    NewOffers,
    News,
    FreeChest,
}
