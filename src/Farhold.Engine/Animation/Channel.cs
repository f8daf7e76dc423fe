using Farhold.Engine.Ui;

namespace Farhold.Engine.Animation;

/// <summary>One number of an object that motions and tweens can drive.</summary>
public sealed record Channel(Func<SceneObject, float> Read, Action<SceneObject, float> Write)
{
    public static Channel X { get; } = Position(0);
    public static Channel Y { get; } = Position(1);
    public static Channel Z { get; } = Position(2);
    public static Channel ScaleX { get; } = Scale(0);
    public static Channel ScaleY { get; } = Scale(1);
    public static Channel Rotation { get; } = new(node => node.LocalRotation, (node, to) => node.LocalRotation = to);
    public static Channel Active { get; } = new(node => node.Active ? 1 : 0, (node, to) => node.Active = to >= 0.5f);
    public static Channel Red { get; } = Of<ITinted>(c => c.Colour.R, (c, to) => c.Colour = c.Colour with { R = to });
    public static Channel Green { get; } = Of<ITinted>(c => c.Colour.G, (c, to) => c.Colour = c.Colour with { G = to });
    public static Channel Blue { get; } = Of<ITinted>(c => c.Colour.B, (c, to) => c.Colour = c.Colour with { B = to });

    public static Channel Fill { get; } = Of<Image>(image => image.FillAmount, (image, to) => image.FillAmount = to);

    /// <summary>
    /// The opacity of a world renderer, or of a piece of interface with all below it. The latter goes through
    /// a <see cref="UiGroup"/>, added if need be, so that it never fights with code that sets colours.
    /// </summary>
    public static Channel Alpha { get; } = new(ReadAlpha, WriteAlpha);

    /// <summary>A motion's values are offsets, added to wherever layout or code has put the object.</summary>
    internal bool IsOffset { get; private init; }

    /// <summary>A number of one of the object's components.</summary>
    public static Channel Of<T>(Func<T, float> read, Action<T, float> write)
        where T : class => new(node => read(node.Require<T>()), (node, to) => write(node.Require<T>(), to));

    private static float ReadAlpha(SceneObject node) =>
        node.Get<WorldRenderer>()?.Colour.A ?? node.Get<UiGroup>()?.Alpha ?? 1;

    private static void WriteAlpha(SceneObject node, float alpha)
    {
        if (node.Get<WorldRenderer>() is { } renderer)
            renderer.Colour = renderer.Colour.WithAlpha(alpha);
        else
            node.GetOrAdd<UiGroup>().Alpha = alpha;
    }

    private static Channel Position(int axis) =>
        new(
            node => node.LocalPosition[axis],
            (node, to) => node.LocalPosition = node.LocalPosition.WithElement(axis, to)
        )
        {
            IsOffset = true,
        };

    private static Channel Scale(int axis) =>
        new(node => node.LocalScale[axis], (node, to) => node.LocalScale = node.LocalScale.WithElement(axis, to));
}
