/*
 * Keeps an emitter's particles as structs in one list, which Emit fills, Advance moves and prunes,
 * and Draw paints. The placement is applied once, at emission, so moving the emitter later leaves
 * living particles on their course. Random sizes, spins and lifetimes are also fixed then, while
 * colour and relative size are read from the style by age at each draw. Positions have y up, which
 * drawing negates for the canvas.
 */
using System.Runtime.InteropServices;

namespace Farhold.Engine.Rendering;

/// <summary>The living particles of one emitter.</summary>
internal sealed class ParticleCloud(ParticleStyle style)
{
    /// <summary>
    /// Emit drops whatever would exceed this and does not make up for it later.
    /// </summary>
    private const int MostParticles = 500;
    private const int SmallestBake = 16;
    private const int LargestBake = 256;

    // Colours are rounded so that a fading cloud shares a few paints.
    private const float ColourSteps = 24;

    // Each size of a stamp is a bake of its own, so sizes lie this factor apart.
    private const float StampStep = 1.07f;

    private readonly List<Particle> _particles = [];

    public int Count => _particles.Count;

    public void Clear() => _particles.Clear();

    public void Emit(int count, Matrix3x2 placement, RandomSource random)
    {
        // The length of the placement's first row serves as the scale for sizes and gravity.
        // Gravity is not rotated, so it keeps its direction when the emitter turns.
        var scale = placement.X.Length();
        for (var i = 0; i < count && Count < MostParticles; i++)
        {
            var inBox = new Vector2(random.Value - 0.5f, random.Value - 0.5f) * style.Area;
            var velocity = Maths.Direction(style.Direction.Draw(random)) * style.Speed.Draw(random);
            _particles.Add(
                new Particle
                {
                    Position = Vector2.Transform(random.InUnitCircle() * style.Radius + inBox, placement),
                    Velocity = Vector2.TransformNormal(velocity, placement),
                    Gravity = style.Gravity * scale,
                    Size = style.Size.Draw(random) * scale,
                    Rotation = style.Rotation.Draw(random),
                    Spin = style.Spin.Draw(random),
                    Lifetime = style.Lifetime.Draw(random),
                }
            );
        }
    }

    public void Advance(float delta)
    {
        // Exponential decay makes drag independent of the frame rate: two steps of 0.05 slow a
        // particle as much as one of 0.1.
        var kept = MathF.Exp(-style.Drag * delta);
        // The span refers into the list itself, so the structs change in place; nothing may be
        // added or removed during the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * kept + particle.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    /// <summary>Draws onto a canvas in the particles' units, y down, that has <paramref name="scale"/> pixels a unit.</summary>
    public void Draw(SKCanvas canvas, float scale, Colour tint)
    {
        var sprite = style.Sprite;
        var blend = style.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            var width = particle.Size * style.SizeOverLife.Evaluate(life);
            var colour = style.ColourOverLife.Evaluate(life) * tint;
            if (style.IsStamped)
            {
                Stamp(canvas, particle.Position, width, scale, colour);
                continue;
            }

            // Goes by the size at emission, not the current width, so a particle keeps to one bake
            // as it grows or shrinks at a steady scale.
            var pixels = (int)Math.Clamp(Maths.PowerOfTwoAbove(particle.Size * scale), SmallestBake, LargestBake);
            var baked = sprite.Bake(sprite.Size, pixels, (int)(pixels * sprite.Height / sprite.Width));
            var paint = TintPaint.For(new Colour(Round(colour.R), Round(colour.G), Round(colour.B), colour.A), blend);

            canvas.Save();
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(-(style.FacesTravel ? particle.Velocity.Angle() : particle.Rotation));
            // Makes the bake's pixels span the current width in units, whatever resolution was
            // chosen.
            canvas.Scale(width / pixels);
            canvas.DrawImage(baked.Image, -baked.Width / 2f, -baked.Height / 2f, SpriteDrawing.Smooth, paint);
            canvas.Restore();
        }
    }

    private void Stamp(SKCanvas canvas, Vector2 position, float width, float scale, Colour colour)
    {
        // Rounds the width in pixels to the nearest power of 1.07: 100 lies at 68.07 steps, so it
        // is drawn at step 68, about 99.6 pixels. A width of 0 comes out as 0.
        var pixels = MathF.Pow(StampStep, MathF.Round(MathF.Log(width * scale, StampStep)));
        // Divided by the scale again because the canvas is in units; the height follows in
        // proportion.
        var size = style.Sprite.Size * (pixels / scale / style.Sprite.Width);
        style.Sprite.Draw(
            canvas,
            SKRect.Create(position.X - size.X / 2, -position.Y - size.Y / 2, size.X, size.Y),
            colour
        );
    }

    /// <summary>
    /// With 24 steps, 0.3 becomes 7 / 24, about 0.292.
    /// </summary>
    private static float Round(float channel) => MathF.Round(channel * ColourSteps) / ColourSteps;

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Vector2 Gravity;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
