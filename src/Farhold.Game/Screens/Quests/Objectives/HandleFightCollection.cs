namespace Farhold.Game.Screens.Quests.Objectives;

/// <summary>What a tap on a boss option's fight or confirm button asks for.</summary>
/// <param name="Pay">The tap agrees to pay for skipping the cooldown.</param>
/// <param name="Context">That of the option's row.</param>
public sealed record HandleFightCollection(
    bool Pay,
    int OptionIndex,
    ObjectiveOptionDataDto Option,
    UIContext Context,
    int SkipCost
);
