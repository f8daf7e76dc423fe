namespace Farhold.DevTools.Map.Prototype;

/// <summary>Gives its shader the time at which each cell comes out of the fog.</summary>
public sealed class FogQuadView : Component
{
    public const string TimeKey = "_GameTime";

    private const float DelaySeconds = 1;
    private const float SecondsPerCell = 0.1f;

    private readonly HashSet<int> _visible = [];
    private Chunk _chunk = new(0, 0);

    public required WorldRenderer Renderer { get; init; }
    public FloatTexture Texture { get; private set; } = new(0);

    public void Init(Chunk chunk)
    {
        (_chunk, Texture) = (chunk, new FloatTexture(chunk.Width));
        Texture.Fill((_, _) => float.PositiveInfinity);
        Renderer.Material?.SetTexture(QuadRenderer.TextureKey, Texture);
    }

    /// <summary>Clears an area outwards from a cell, once. The pace is fixed: the last two arguments are not used.</summary>
    public void SetVisible(int zoneId, GridPoint position, float timeOffset = 0, float duration = 0)
    {
        var start = Clock.Time + DelaySeconds;
        if (_visible.Add(zoneId))
            Texture.Fill(
                (x, y) =>
                    _chunk.Get(x, y)?.AreaId == zoneId ? start + SecondsPerCell * position.DistanceTo(new(x, y)) : null
            );
    }

    protected override void OnUpdate() => Renderer.Material?.Set(TimeKey, Clock.Time);
}
