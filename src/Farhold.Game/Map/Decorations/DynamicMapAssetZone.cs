/*
 * Spawns and removes decorations through the spawners among its child objects, and lists those
 * that now exist.
 */
namespace Farhold.Game.Map.Decorations;

/// <summary>The decorations of one part of the map.</summary>
public sealed class DynamicMapAssetZone : Component
{
    public IEnumerable<DynamicMapAssetSpawner> Spawners =>
        Owner.GetAllInChildren<DynamicMapAssetSpawner>(includeInactive: true);

    public List<DynamicMapAsset> Assets { get; } = [];

    public void Spawn(IReadOnlySet<string?> leftOut)
    {
        // Also removes decorations that an earlier call spawned and this one leaves out.
        Despawn();
        Assets.AddRange(Spawners.Where(spawner => !leftOut.Contains(spawner.Name)).Select(spawner => spawner.Spawn()));
    }

    public void Despawn()
    {
        foreach (var spawner in Spawners)
            spawner.Despawn();
        Assets.Clear();
    }
}
