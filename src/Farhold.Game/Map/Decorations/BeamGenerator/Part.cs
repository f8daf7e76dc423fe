namespace Farhold.Game.Map.Decorations.BeamGenerator;

/// <summary>One line of a beam: straight, or a wave that dies away towards both ends.</summary>
public sealed record Part
{
    public enum LineTypeMode
    {
        Line,
        Wave,
    }

    public enum WaveAxisMode
    {
        Up,
        Right,
    }

    public string PartName { get; init; } = "Part";
    public Material? Material { get; init; }

    /// <summary>The segments of a straight line, or those of a wave for each ten units of its length.</summary>
    public int Resolution { get; init; } = 1;

    public Vector3 PartOffset { get; init; }
    public Curve Width { get; init; } = Curve.Constant(1);
    public Gradient Gradient { get; init; } = Gradient.White;
    public LineTextureMode TextureMode { get; init; }
    public LineTypeMode LineMode { get; init; }
    public WaveAxisMode WaveAxis { get; init; }
    public float WaveHeight { get; init; }
    public float WaveLength { get; init; }
    public float WaveFalloff { get; init; }
    public float WaveOffset { get; init; }

    /// <summary>The line's points between two ends; none for a mode that is not known.</summary>
    public IReadOnlyList<Vector3>? PointsBetween(Vector3 start, Vector3 end)
    {
        var span = end - start;
        return LineMode switch
        {
            LineTypeMode.Line => Points(Resolution, _ => Vector3.Zero),
            LineTypeMode.Wave => Points(Resolution * Maths.RoundToInt(span.Length()) / 10, share => Swing(span, share)),
            _ => null,
        };

        Vector3[] Points(int segments, Func<float, Vector3> aside) =>
            [
                .. from index in Enumerable.Range(0, Math.Max(1, segments) + 1)
                let share = (float)index / Math.Max(1, segments)
                select start + span * share + aside(share) + PartOffset,
            ];
    }

    private Vector3 Swing(Vector3 span, float share)
    {
        var step = span * share;
        var side = WaveAxis == WaveAxisMode.Right ? -Vector3.UnitY : Vector3.Cross(step, -Vector3.UnitY).Normalised();
        var envelope = MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * share)), WaveFalloff);
        return Vector3.Cross(step, side).Normalised()
            * (MathF.Sin(step.Length() * WaveLength + WaveOffset) * WaveHeight * envelope);
    }
}
