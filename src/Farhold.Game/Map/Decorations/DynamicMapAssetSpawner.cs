namespace Farhold.Game.Map.Decorations;

/// <summary>The place of one decoration. Its object's name is the decoration's id, and unique on the map.</summary>
public sealed class DynamicMapAssetSpawner : Component
{
    public required Template AssetTemplate { get; init; }

    public string Name => Owner.Name;

    public DynamicMapAsset? Asset { get; private set; }

    public DynamicMapAsset Spawn()
    {
        Despawn();
        Asset = AssetTemplate.Instantiate<DynamicMapAsset>(Owner);
        Asset.Init(Name);
        return Asset;
    }

    public void Despawn()
    {
        Asset?.Owner.DestroyNow();
        Asset = null;
    }
}
