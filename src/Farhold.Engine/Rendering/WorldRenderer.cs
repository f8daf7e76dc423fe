namespace Farhold.Engine.Rendering;

/// <summary>The base of everything that draws itself in the world.</summary>
public abstract class WorldRenderer : Component, IWorldDrawable, ITinted
{
    private const float SteadyTolerance = 0.0002f;

    private Vector2 _lastScale;

    public Colour Colour
    {
        get;
        set => SetVisual(ref field, value);
    } = Colour.White;
    public Material? Material
    {
        get;
        set => SetVisual(ref field, value);
    }
    public int SortingOrder
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Whether <see cref="Draw"/> works in the world's coordinates in place of the object's.</summary>
    protected virtual bool DrawsInWorldSpace => false;

    public void DrawInWorld(SKCanvas canvas, Camera camera)
    {
        var placement = DrawsInWorldSpace ? Matrix3x2.Identity : Owner.LocalToWorld;
        var matrix = Matrix3x2.CreateScale(1, -1) * placement * camera.WorldToCanvas;
        var scale = new Vector2(matrix.X.Length(), matrix.Y.Length());
        var isSteady = _lastScale == default || Vector2.Distance(scale, _lastScale) <= scale.Length() * SteadyTolerance;
        if (Colour.A <= 0 || !(scale.X > 0 && scale.Y > 0))
            return;

        // One more picture is needed after a zoom, to show the sharp bake.
        if (!isSteady)
            MarkChanged();
        _lastScale = scale;
        canvas.Concat(matrix.ToSkia());
        Draw(new WorldBrush(canvas, camera, MathF.Max(scale.X, scale.Y), isSteady));
    }

    protected abstract void Draw(in WorldBrush brush);
}
