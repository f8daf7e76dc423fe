namespace ClientInterface.Generated;

// The server evaluates paths with the same arithmetic, so each step keeps its precision and its order.
public sealed partial class Vec2Dto
{
    // Records are mutable, so every read makes a new one.
    public static Vec2Dto Zero => new(0, 0);
    public static Vec2Dto Up => new(0, 1);
    public static Vec2Dto Down => new(0, -1);
    public static Vec2Dto Left => new(-1, 0);
    public static Vec2Dto Right => new(1, 0);

    /// <summary>The point a share <paramref name="t"/> of the way from one to the other, never beyond either.</summary>
    public static Vec2Dto Lerp(Vec2Dto a, Vec2Dto b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new((1 - t) * a.X + t * b.X, (1 - t) * a.Y + t * b.Y);
    }

    public static Vec2Dto Direction(Vec2Dto from, Vec2Dto to) =>
        new Vec2Dto(to.X - from.X, to.Y - from.Y).GetNormalized();

    public static float Distance(Vec2Dto a, Vec2Dto b)
    {
        double dx = a.X - b.X;
        double dy = a.Y - b.Y;
        return (float)Math.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>This vector at length 1, or zero if it has no length.</summary>
    public Vec2Dto GetNormalized()
    {
        var length = (float)Math.Sqrt(X * X + Y * Y);
        return length == 0 ? Zero : new(X / length, Y / length);
    }

    /// <summary>Exact comparison, so a vector that holds NaN does not even equal itself.</summary>
    public override bool Equals(object? obj) => obj is Vec2Dto other && X == other.X && Y == other.Y;

    public override int GetHashCode() => HashCode.Combine(X, Y);
}
