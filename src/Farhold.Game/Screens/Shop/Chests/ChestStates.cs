namespace Farhold.Game.Screens.Shopping.Chests;

/// <summary>The animator states that every chest template has.</summary>
public static class ChestStates
{
    public const string Idle = "ChestIdle01";
    public const string Pop = "ChestPop01";
    public const string Shake = "ChestShake";
    public const string Open = "ChestOpen01";
    public const string Remove = "ChestRemove01";
}
