using Farhold.Sdk.Advertising;

namespace Farhold.Game.Sdk.Adapters;

/// <summary>How the rewarded video of a placement ended.</summary>
public sealed record VideoResultRewardObject(Ads.RewardResult RewardResult, string PlacementId);
