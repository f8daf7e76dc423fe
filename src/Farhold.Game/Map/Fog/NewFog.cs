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

    // Each area as the stretches of a row that it covers, south row first and west to east: far smaller than a list
    // of its cells, and walked in the same order, so that the frayed edges stay as they are.
    private static readonly ConditionalWeakTable<Chunk, Dictionary<ushort, Row[]>> RowsByArea = [];

    private readonly HashSet<ushort> _visited = [];
    private Chunk _chunk = null!;
    private Dictionary<ushort, Row[]> _rows = null!;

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
        (_chunk, _rows) = (chunk, RowsByArea.GetValue(chunk, RowsOf));
        foreach (var row in _rows.Values.SelectMany(rows => rows))
            for (var x = row.From; x < row.To; x++)
                SetDensity(x, row.Y, 1);
        Apply();
    }

    /// <summary>Clears an area and frays the fog around it. Tells whether this was the first visit.</summary>
    public bool Visit(ushort area)
    {
        if (!_visited.Add(area))
            return false;

        // An area's edge looks the same in every run.
        var random = new Random(area);
        foreach (var (x, y) in Cells(area))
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

    private IEnumerable<(int X, int Y)> Cells(ushort area)
    {
        foreach (var row in _rows.GetValueOrDefault(area, []))
            for (var x = row.From; x < row.To; x++)
                yield return (x, row.Y);
    }

    /// <summary>The square inside the border, which is as wide as the map and stands at its south-west corner.</summary>
    private static Dictionary<ushort, Row[]> RowsOf(Chunk chunk)
    {
        var (from, to) = (Border, Math.Max(Border, chunk.Width - Border));
        var rows = new Dictionary<ushort, List<Row>>();
        for (var y = from; y < to; y++)
        {
            for (var start = from; start < to; )
            {
                var area = chunk.Get(start, y)!.AreaId;
                var end = start + 1;
                while (end < to && chunk.Get(end, y)!.AreaId == area)
                    end++;
                if (!rows.TryGetValue(area, out var list))
                    rows[area] = list = [];
                list.Add(new(y, start, end));
                start = end;
            }
        }
        return rows.ToDictionary(pair => pair.Key, pair => pair.Value.ToArray());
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

    /// <summary>Cells From to To (not included) of row Y.</summary>
    private readonly record struct Row(int Y, int From, int To);
}
