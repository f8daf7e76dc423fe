namespace Farhold.Engine.Rendering;

/// <summary>A number that is drawn anew for each use; write it as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
