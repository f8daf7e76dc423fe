using Farhold.Game.Map.Viewing;

namespace Farhold.Game.Map.Fog;

/// <summary>
/// A few thin clouds that drift over the map with their shadows, and thin out as the camera comes down to them.
/// Its material gives their strength.
/// </summary>
public sealed class CloudLayer : WorldRenderer
{
    /// <summary>The sky is divided into squares of this many cells, each with one cloud somewhere in it.</summary>
    private const float Spacing = 22;

    /// <summary>How far above its lowest the camera must be to see them in full.</summary>
    private const float FadeHeight = 24;

    private static readonly Vector2 Wind = new(0.22f, 0.05f);
    private static readonly SKPoint ShadowOffset = new(1.2f, 2.6f);

    public required Sprite Cloud { get; init; }

    /// <summary>In cells.</summary>
    public Vector2 CloudSize { get; init; } = new(7, 3.5f);

    // Within this the squares are whole numbers that a float still tells apart.
    private const float FarthestEdge = 1 << 24;

    protected override void Draw(in WorldBrush brush)
    {
        var height = Material.Globals.GetFloat(MapCameraController.MinCameraZKey) - brush.Camera.Owner.Position.Z;
        var strength = Material!.GetFloat(NewFog.CloudIntensityKey) * Maths.Clamp01(height / FadeHeight);
        var drift = Wind * Clock.Time;
        var visible = SKRect.Inflate(brush.Visible, CloudSize.X, CloudSize.X).Moved(-drift.X, -drift.Y);
        if (!IsWithinReach(visible))
        {
            // A camera sent far beyond the map, after a position from nowhere, would count squares without end.
            BadData.Report("the map's clouds", $"a view of {visible}");
            return;
        }

        for (var row = Maths.FloorToInt(visible.Top / Spacing); row * Spacing < visible.Bottom; row++)
        for (var column = Maths.FloorToInt(visible.Left / Spacing); column * Spacing < visible.Right; column++)
        {
            var at =
                new Vector2(column + Noise.Cell(column, row, 1), row + Noise.Cell(column, row, 2)) * Spacing + drift;
            var bounds = Shapes.Around(at.X, at.Y, CloudSize.X, CloudSize.Y);
            brush.Draw(Cloud, bounds.Moved(ShadowOffset.X, ShadowOffset.Y), Material.GetColour(NewFog.ShadowColourKey));
            brush.Draw(Cloud, bounds, Colour.White.WithAlpha(strength));
        }

        // They drift for as long as they are looked at.
        MarkChanged();
    }

    private static bool IsWithinReach(SKRect visible) =>
        MathF.Abs(visible.Left) < FarthestEdge
        && MathF.Abs(visible.Right) < FarthestEdge
        && MathF.Abs(visible.Top) < FarthestEdge
        && MathF.Abs(visible.Bottom) < FarthestEdge;
}
