namespace Farhold.DevTools.Map.Prototype;

/// <summary>Gives its shader the registered map's area ids, blended raggedly where areas meet.</summary>
public sealed class FogQuad : Component
{
    /// <summary>Brings the ids into the range from 0 to 1.</summary>
    public const float AreaScale = 1f / 32;

    private const float LeastWeight = 1;
    private const float MostWeight = 3;

    public required WorldRenderer Renderer { get; init; }

    public void Init(Chunk chunk)
    {
        var texture = new FloatTexture(chunk.Width);
        texture.Fill((x, y) => MeanAreaId(chunk, x, y) * AreaScale);
        Renderer.Material?.SetTexture(QuadRenderer.TextureKey, texture);
    }

    protected override void OnStart() => Init(Registered.Service<Chunk>());

    private float MeanAreaId(Chunk chunk, int x, int y)
    {
        var (sum, weights) = (0f, 0f);
        for (var corner = 0; corner < 4; corner++)
        {
            var weight = App.Random.Range(LeastWeight, MostWeight);
            sum += weight * (chunk.Get(x + corner % 2, y + corner / 2)?.AreaId ?? 0);
            weights += weight;
        }
        return sum / weights;
    }
}
