namespace Farhold.Engine.Ui;

/// <summary>Shows the <see cref="Particles"/> of its object as part of the interface. They move with the object.</summary>
public sealed class UiParticles : Graphic
{
    protected override void Draw(in UiBrush brush)
    {
        if (Owner.Get<Particles>() is { IsLive: true } particles)
            particles.DrawOnto(brush.Canvas, brush.RestScale, brush.Tint * Colour);
    }
}
