/*
 * Sorts placement ids by looking them up in two fixed lists; an id in neither, or one in different
 * letter case, answers false to both questions.
 */
namespace Farhold.Game.Sdk.Adapters;

/// <summary>Tells what kind of advertisement a placement shows.</summary>
public static class AdPlacementIdMapper
{
    public static IReadOnlyList<string> Surveys { get; } = [AdPlacementClientCodeId.Survey];
    public static IReadOnlyList<string> VideoRewards { get; } = [AdPlacementClientCodeId.FreeChestVideoReward];

    public static bool IsSurvey(string id) => Surveys.Contains(id);

    public static bool IsVideoReward(string id) => VideoRewards.Contains(id);
}
