namespace Farhold.Engine.Ui;

/// <summary>Draws one canvas: parents before children, siblings in order, and nothing that cannot be seen.</summary>
internal readonly struct CanvasPainter(UiCanvas canvas, SKCanvas target, GameApplication app)
{
    /// <summary>How far, in units, a shadow or a badge may stick out of a rectangle that is itself out of sight.</summary>
    private const float Overhang = 48;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly float _restScale = app.Screen.Scale;

    public void Paint(Matrix3x2 worldToDevice)
    {
        var clip = target.DeviceClipBounds;
        var visible = new Box(new Vector2(clip.Left, clip.Top), new Vector2(clip.Right, clip.Bottom));
        var tint = Colour.White.WithAlpha(UiGroup.Over(canvas.Owner.Parent).Alpha);
        var saved = target.Save();
        PaintTree(canvas.Owner, new Inherited(worldToDevice, visible, tint, null), isListItem: false);
        target.RestoreToCount(saved);
    }

    private void PaintTree(SceneObject node, Inherited state, bool isListItem)
    {
        var toDevice = node.LocalToWorld * state.WorldToDevice;
        var bounds = node.Get<UiRect>()?.Bounds ?? default;
        var isInSight = bounds.Grown(Overhang).Transformed(toDevice).Overlaps(state.Visible);
        if (toDevice.GetDeterminant() == 0 || (isListItem && !isInSight))
            return;

        state.Tint = state.Tint.Faded(node.Working<UiGroup>()?.Alpha ?? 1);
        if (state.Tint.A <= 0)
            return;

        if (node.Working<Control>() is { State: not ControlState.Normal } control)
        {
            state.Control = control;
            var centre = Vector2.Transform(bounds.Centre, node.LocalToWorld);
            state.WorldToDevice =
                Matrix3x2.CreateScale(control.Looks.ScaleFor(control.State), centre) * state.WorldToDevice;
            toDevice = node.LocalToWorld * state.WorldToDevice;
        }

        for (var index = 0; index < node.Components.Count; index++)
        {
            // Text may spill far out of its rectangle.
            if (
                node.Components[index] is Graphic { IsLive: true } graphic
                && (isInSight || graphic is Label { Overflows: true })
            )
                PaintGraphic(graphic, bounds, toDevice, state);
        }

        if (node.Children.Count > 0)
            PaintChildren(node, bounds, toDevice, state);
    }

    private void PaintChildren(SceneObject node, Box bounds, Matrix3x2 toDevice, Inherited state)
    {
        var clip = node.Working<Clip>();
        if (clip is not null)
        {
            state.Visible = state.Visible.Intersect(bounds.Transformed(toDevice));
            if (state.Visible.IsEmpty)
                return;

            target.Save();
            MoveTo(toDevice);
            clip.Apply(target);
        }

        var isList = node.Working<LayoutGroup>() is not null;
        for (var index = 0; index < node.Children.Count; index++)
        {
            var child = node.Children[index];
            if (child.Active && child.Get<UiCanvas>() is not { StandsAlone: true })
                PaintTree(child, state, isList);
        }

        if (clip is not null)
            target.Restore();
    }

    private void PaintGraphic(Graphic graphic, Box bounds, Matrix3x2 toDevice, in Inherited state)
    {
        var (tint, isGrey) = (state.Tint, false);
        if (graphic.Material is { } material)
            (tint, isGrey) = (MaterialEffects.Tinted(tint, material), material.GetFloat(Greyscale.MaterialKey) > 0);
        if (state.Control is { } control && (control.Target is null || control.Target == graphic))
        {
            tint *= control.Looks.ShadeFor(control.State);
            isGrey |= control is { State: ControlState.Disabled, Looks.GreysWhenDisabled: true };
        }

        MoveTo(toDevice);
        graphic.Paint(new UiBrush(target, bounds.ToSkia(), tint, isGrey, _restScale));
    }

    private void MoveTo(Matrix3x2 toDevice)
    {
        var matrix = (FlipY * toDevice).ToSkia();
        target.SetMatrix(in matrix);
    }

    /// <summary>What an object takes over from those above it.</summary>
    /// <param name="Visible">The device pixels that no clip has ruled out.</param>
    private record struct Inherited(Matrix3x2 WorldToDevice, Box Visible, Colour Tint, Control? Control);
}
