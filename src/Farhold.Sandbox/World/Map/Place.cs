namespace Farhold.Sandbox.World.Map;

/// <summary>A point of interest on the map.</summary>
public sealed record Place(
    string PoiId,
    PointOfInterestType Type,
    string Name,
    string Icon,
    GridPoint Site,
    string Description = ""
)
{
    // Well within reach, yet far enough for the hero's marker not to hide the place's.
    private const float InteractionRange = 1.3f;

    // An objective has no picture of its own to tap, only an area of this size in the map's layout units.
    private const int TapAreaSize = 180;

    public Guid Id { get; } = Dice.IdOf(PoiId);

    public int AreaId => WorldMapAsset.Shared.Get(Site)!.AreaId;

    public int ZoneId => Geography.Area(AreaId).ZoneId;

    public int Level { get; init; }

    public string Frame { get; init; } = "default";

    public string FrameColor { get; init; } = "";

    public MerchantType MerchantType { get; init; }

    public PathMovementType TravelType { get; init; }

    public PointOfInterestDto ToDto() =>
        new()
        {
            Id = Id,
            PoiId = PoiId,
            Name = Name,
            Icon = Icon,
            Type = Type,
            ZoneId = ZoneId,
            Path = Positions.Standing(Site.Center(), DateTime.UnixEpoch),
            Description = Description,
            Frame = Frame,
            FrameColor = FrameColor,
            DespawnTime = DateTime.MaxValue,
            Level = Level,
            TravelType = TravelType,
            MerchantType = MerchantType,
            InteractionRange = InteractionRange,
            Width = TapAreaSize,
            Height = TapAreaSize,
            InteractionOffset = Vec2Dto.Zero,
        };
}
