namespace Farhold.Game.Sdk.Adapters;

/// <summary>The ids of the game's two places for advertisements.</summary>
public static class AdPlacementClientCodeId
{
    public static string Survey => "LevelStartInterstitial.Survey";
    public static string FreeChestVideoReward => "RewardVideo.default";
}
