namespace Farhold.DevTools.Map.Prototype;

/// <summary>Turns the numbers in a mask's material into the density of its fog, on the CPU.</summary>
/// <param name="densityOf">From a pixel's number and the material's time to a density from 0 to 1.</param>
/// <param name="settledAt">From a pixel's number to the time after which its density stays as it is.</param>
internal sealed class FogShader(Func<float, float, float> densityOf, Func<float, float> settledAt) : Component
{
    private const float FadeSeconds = 0.6f;

    private (FloatTexture, int Version)? _shaded;
    private List<GridPoint> _unsettled = [];

    /// <summary>For <see cref="FogQuad"/>: mist lies where the area id is not whole, which is along the borders.</summary>
    public static FogShader Borders() =>
        new((mean, _) => MathF.Abs(MathF.Sin(mean / FogQuad.AreaScale * MathF.PI)), _ => 0);

    /// <summary>For <see cref="FogQuadView"/>: a cell's fog fades once its time has come.</summary>
    public static FogShader Reveal() =>
        new(
            (due, now) => Maths.Clamp01(1 - (now - due) / FadeSeconds),
            due => float.IsFinite(due) ? due + FadeSeconds : 0
        );

    protected override void OnLateUpdate()
    {
        var mask = Owner.Require<MaskRenderer>();
        if (mask.Material?.GetTexture<FloatTexture>(QuadRenderer.TextureKey) is not { Size: var size } source)
            return;

        if (_shaded != (source, source.Version))
        {
            _shaded = (source, source.Version);
            _unsettled =
            [
                .. Enumerable.Range(0, size * size).Select(index => new GridPoint(index % size, index / size)),
            ];
            mask.Texture = new Texture(size, size);
        }
        if (_unsettled.Count == 0)
            return;

        var now = mask.Material.GetFloat(FogQuadView.TimeKey);
        foreach (var (x, y) in _unsettled)
            mask.Texture![x, y] = new Colour(densityOf(source[x, y], now), 0, 0);
        _unsettled.RemoveAll(point => settledAt(source[point.X, point.Y]) <= now);
        mask.Texture!.Apply();
    }
}
