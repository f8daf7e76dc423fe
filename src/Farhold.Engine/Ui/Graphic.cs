namespace Farhold.Engine.Ui;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : UiComponent, ITinted
{
    private Colour? _colour;

    public Colour Colour
    {
        get => _colour ?? DefaultColour;
        set => SetVisual(ref _colour, value);
    }

    /// <summary>Steers the look by <see cref="MaterialKeys"/> and <see cref="Greyscale.MaterialKey"/>.</summary>
    public Material? Material
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Whether the pointer stops here instead of reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Picks those of the objects beneath that the pointer reaches although this one blocks it.</summary>
    public Predicate<SceneObject>? LetsThroughTo { get; set; }

    /// <summary>Whether some of it is on screen: not switched off, faded out, scaled to nothing or clipped away.</summary>
    public bool IsVisible
    {
        get
        {
            if (
                !IsLive
                || UiCanvas.Above(Owner) is not { IsShowing: true } canvas
                || Colour.A * UiGroup.Over(Owner).Alpha <= 0
            )
                return false;

            var area = canvas.ScreenArea;
            for (var node = Owner; node != canvas.Owner; node = node.Parent!)
                area = node.Parent!.Working<Clip>() is { } clip ? area.Intersect(clip.Rect.ScreenBounds) : area;
            return Owner.LocalToWorld.GetDeterminant() != 0 && !area.IsEmpty && area.Overlaps(Rect.ScreenBounds);
        }
    }

    internal override bool CatchesPointer => BlocksPointer;

    /// <summary>The colour until one is set.</summary>
    protected virtual Colour DefaultColour => Colour.White;

    internal void Paint(in UiBrush brush) => Draw(brush);

    protected abstract void Draw(in UiBrush brush);
}
