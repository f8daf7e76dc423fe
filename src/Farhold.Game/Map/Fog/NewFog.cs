using System.Runtime.CompilerServices;
using Farhold.Grid;

namespace Farhold.Game.Map.Fog;

/// <summary>The fog of war, which lifts area by area, and the strength of the clouds that drift over the map.</summary>
public sealed class NewFog : Component
{
    public const string CloudIntensityKey = "_CloudIntensity";
    public const string ShadowColourKey = "_ShadowColor";

    private const int Border = 5;
    private const int FrayPasses = 12;
    private const int FrayReach = 2;

    private static readonly ConditionalWeakTable<Chunk, ILookup<ushort, GridPoint>> CellsByArea = [];

    private readonly HashSet<ushort> _visited = [];
    private Chunk _chunk = null!;
    private ILookup<ushort, GridPoint> _pixels = null!;

    /// <summary>One pixel for each cell, whose red is the fog's density.</summary>
    public required Texture Texture { get; init; }

    public required WorldRenderer CloudRenderer { get; init; }
    public float GroundFogColorEnabled { get; init; } = 1;
    public float GroundFogColorDisabled { get; init; }
    public Colour DarkGroundFogColorEnabled { get; init; }
    public Colour DarkGroundFogColorDisabled { get; init; }
    public float FogFadeTime { get; init; } = 4;

    public float TargetGroundFogOpacity { get; set; } = 1;
    public float GroundFogOpacity { get; private set; } = 1;

    public void Init(Chunk chunk)
    {
        (_chunk, _pixels) = (chunk, CellsByArea.GetValue(chunk, GroupByArea));
        foreach (var cell in _pixels.SelectMany(cells => cells))
            SetDensity(cell.X, cell.Y, 1);
        Apply();
    }

    /// <summary>Clears an area and frays the fog around it. Tells whether this was the first visit.</summary>
    public bool Visit(ushort area)
    {
        if (!_visited.Add(area))
            return false;

        // An area's edge looks the same in every run.
        var random = new Random(area);
        foreach (var (x, y) in _pixels[area])
        {
            SetDensity(x, y, 0);
            if (_chunk.Get(x + 1, y)?.AreaId == area)
                Thin(x + 1, y, random.Between(0.4f, 0.6f));
            if (_chunk.Get(x, y + 1)?.AreaId == area)
                Thin(x, y + 1, random.Between(0.4f, 0.6f));
            for (var pass = 0; pass < FrayPasses; pass++)
                Thin(x + Stray(), y + Stray(), random.Between(0.7f, 1));
        }
        return true;

        int Stray() => random.Next(-FrayReach, FrayReach + 1);
    }

    public void Apply() => Texture.Apply();

    public void SetGroundFogActive(bool enabled, bool instant)
    {
        TargetGroundFogOpacity = enabled ? 1 : 0;
        if (instant)
            SetGroundFogOpacity(TargetGroundFogOpacity);
    }

    protected override void OnWake() => Init(ServiceLocator<Chunk>.Service!);

    protected override void OnUpdate()
    {
        if (GroundFogOpacity != TargetGroundFogOpacity)
            SetGroundFogOpacity(Maths.MoveTowards(GroundFogOpacity, TargetGroundFogOpacity, Clock.Delta / FogFadeTime));
    }

    private static ILookup<ushort, GridPoint> GroupByArea(Chunk chunk)
    {
        var inner = Enumerable.Range(Border, Math.Max(0, chunk.Width - 2 * Border));
        return inner.SelectMany(y => inner.Select(x => new GridPoint(x, y))).ToLookup(cell => chunk.Get(cell)!.AreaId);
    }

    private void SetGroundFogOpacity(float opacity)
    {
        GroundFogOpacity = Maths.Clamp01(opacity);
        CloudRenderer
            .Material!.Set(CloudIntensityKey, Maths.Lerp(GroundFogColorDisabled, GroundFogColorEnabled, opacity))
            .Set(ShadowColourKey, Colour.Lerp(DarkGroundFogColorDisabled, DarkGroundFogColorEnabled, opacity));
    }

    private void Thin(int x, int y, float factor) => SetDensity(x, y, Texture[x, y].R * factor);

    private void SetDensity(int x, int y, float density) => Texture[x, y] = Texture[x, y] with { R = density };
}
