namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Gives a chest for a watched video. The stand-in for the ad network vouches for nobody, so the client is believed.</summary>
internal sealed class AdPlacementHandler : Handler<AdPlacementView>
{
    private const string Placement = "RewardVideo.default";

    private static readonly ChestKind Prize = ChestKinds.Wooden;

    /// <summary>The tile that offers the video in the shop.</summary>
    public static ProductViewDto FreeChest { get; } =
        new()
        {
            Name = Prize.Name,
            VirtualProductName = "free_chest",
            Properties = PropertyBag.Of(
                ("PlacementId", Placement),
                ("Header", "Free Chest"),
                ("Content", $"Watch a short video for a {Prize.Name}."),
                ("ItemPrefab", $"Chests/{Prize.Model}")
            ),
        };

    [Request]
    public VideoRewardDto HandOutVideoReward(Hero hero, StringMessageDto placement)
    {
        Refusal.Unless(placement.Msg == Placement, "That video has no reward.");
        hero.Chests.RequireRoom(1);
        hero.Chests.Add(Prize, hero.Level);
        return new()
        {
            PlacementId = Placement,
            Header = Prize.Name,
            Content = "Thanks for watching! Your chest is waiting under Chests, in your inventory.",
            ButtonText = "Claim",
            ForegroundImage = PropertyBag.Picture($"Chest{Prize.Model}"),
            Layout = "VideoRewardPopup",
            ItemId = Prize.Id,
        };
    }
}
