namespace Farhold.Game.Map.Decorations;

/// <summary>Creates the map's switchable decorations once, and passes the server's states on to them.</summary>
public sealed class DynamicMapAssetManager : Component
{
    /// <summary>A decoration in this state at the start is never created, whatever state it gets later.</summary>
    private const int Absent = -1;

    private readonly Dictionary<string, DynamicMapAsset> _assetDict = [];

    public required IReadOnlyList<Template> ZoneTemplates { get; init; }

    public IReadOnlyDictionary<string, DynamicMapAsset> Assets => _assetDict;

    public void Init(IEnumerable<DynamicMapAssetStatePair> states)
    {
        var absent = states.Where(pair => pair.State.Value == Absent).Select(pair => pair.DynamicMapAssetId.Value);
        foreach (var template in ZoneTemplates)
        {
            var zone = template.Instantiate<DynamicMapAssetZone>(Owner);
            zone.Spawn(absent.ToHashSet());
            foreach (var asset in zone.Assets)
                _assetDict[asset.Name] = asset;
        }

        Services.Audio.SetDynamicMapAssets(_assetDict);
    }

    public void UpdateAssets(IEnumerable<DynamicMapAssetStatePair> states)
    {
        foreach (var pair in states)
            _assetDict.GetValueOrDefault(pair.DynamicMapAssetId.Value ?? "")?.SetState(pair.State.Value);
    }
}
