namespace Farhold.Game.Map.Decorations;

/// <summary>Keeps the tiles of the tilemap beside it on their first frame.</summary>
public sealed class TilemapDisableAnimation : Component
{
    protected override void OnStart() => Owner.Get<Tilemap>()?.FrameRate = -1;
}
