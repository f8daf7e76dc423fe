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
        PaintTree(
            canvas.Owner,
            Parts.Of(canvas.Owner),
            new Inherited(worldToDevice, visible, tint, null),
            isListItem: false
        );
        target.RestoreToCount(saved);
    }

    private void PaintTree(SceneObject node, in Parts parts, Inherited state, bool isListItem)
    {
        var toDevice = node.LocalToWorld * state.WorldToDevice;
        var bounds = parts.Rect?.Bounds ?? default;
        var isInSight = bounds.Grown(Overhang).Transformed(toDevice).Overlaps(state.Visible);
        if (toDevice.GetDeterminant() == 0 || (isListItem && !isInSight))
            return;

        state.Tint = state.Tint.Faded(parts.Group is { Enabled: true } group ? group.Alpha : 1);
        if (state.Tint.A <= 0)
            return;

        if (parts.Control is { Enabled: true, State: not ControlState.Normal } control)
        {
            state.Control = control;
            var centre = Vector2.Transform(bounds.Centre, node.LocalToWorld);
            state.WorldToDevice =
                Matrix3x2.CreateScale(control.Looks.ScaleFor(control.State), centre) * state.WorldToDevice;
            toDevice = node.LocalToWorld * state.WorldToDevice;
        }

        var components = node.OwnComponents;
        for (var index = 0; index < components.Count; index++)
        {
            // Text may spill far out of its rectangle.
            if (
                components[index] is Graphic { IsLive: true } graphic
                && (isInSight || graphic is Label { Overflows: true })
            )
                PaintGraphic(graphic, bounds, toDevice, state);
        }

        if (node.OwnChildren.Count > 0)
            PaintChildren(node, parts, bounds, toDevice, state);
    }

    private void PaintChildren(SceneObject node, in Parts parts, Box bounds, Matrix3x2 toDevice, Inherited state)
    {
        var clip = parts.Clip is { Enabled: true } enabled ? enabled : null;
        if (clip is not null)
        {
            state.Visible = state.Visible.Intersect(bounds.Transformed(toDevice));
            if (state.Visible.IsEmpty)
                return;

            target.Save();
            MoveTo(toDevice);
            clip.Apply(target);
        }

        var isList = parts.Layout is { Enabled: true };
        var children = node.OwnChildren;
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index];
            if (!child.Active)
                continue;

            var its = Parts.Of(child);
            if (its.Canvas is not { StandsAlone: true })
                PaintTree(child, its, state, isList);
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

    /// <summary>
    /// What painting asks of a node's components, found in a single look over them. Each is the first of its kind, as
    /// <see cref="SceneObject.Get{T}"/> would find it; whether it is enabled is asked where it is used.
    /// </summary>
    private struct Parts
    {
        public UiRect? Rect;
        public UiGroup? Group;
        public Control? Control;
        public Clip? Clip;
        public LayoutGroup? Layout;
        public UiCanvas? Canvas;

        public static Parts Of(SceneObject node)
        {
            // No component is of two of these kinds, so the first case that fits is the only one.
            var parts = new Parts();
            foreach (var component in node.OwnComponents)
            {
                switch (component)
                {
                    case Graphic:
                        break;
                    case UiRect rect:
                        parts.Rect ??= rect;
                        break;
                    case UiGroup group:
                        parts.Group ??= group;
                        break;
                    case UiCanvas canvas:
                        parts.Canvas ??= canvas;
                        break;
                    case Clip clip:
                        parts.Clip ??= clip;
                        break;
                    case Control control:
                        parts.Control ??= control;
                        break;
                    case LayoutGroup layout:
                        parts.Layout ??= layout;
                        break;
                }
            }
            return parts;
        }
    }
}
