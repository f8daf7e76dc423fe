/*
 * Times whole frames of small scenes, each built around one kind of thing to draw, and reports
 * each scene's median in milliseconds beside its limit. Measure pairs a name and a limit with an
 * action that fills a scene. Time gives that action a camera in a fresh headless host, then
 * updates and draws the scene frame after frame. The scenes therefore share no objects, only the
 * Dot sprite.
 */
using System.Diagnostics;
using System.Numerics;
using Farhold.Engine.Animation;
using Farhold.Engine.Hosting;
using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;

namespace Farhold.Benchmarks.Budgets;

/// <summary>What each of the world's building blocks adds to a 540x960 frame on the CPU renderer.</summary>
public sealed class WorldDrawingBudget : IBudget
{
    private const int Frames = 200;

    private static readonly Sprite Dot = ParticleStyle.Glow;

    /// <summary>
    /// The particle case has one emitter rather than 200 objects: a rate of 200 times a lifetime of
    /// 1 keeps about 200 alive once the first have begun to expire.
    /// </summary>
    public Task<IReadOnlyList<Measurement>> Measure() =>
        Task.FromResult<IReadOnlyList<Measurement>>([
            Time("world: 200 sprites", 3, Many(200, () => [new SpriteRenderer { Sprite = Dot, Size = new(4) }])),
            Time(
                "world: 200 tinted sprites",
                4,
                Many(
                    200,
                    () =>
                        [
                            new SpriteRenderer
                            {
                                Sprite = Dot,
                                Size = new(4),
                                Colour = Colour.Yellow,
                            },
                        ]
                )
            ),
            Time(
                "world: 200 pulsing sprites",
                6,
                Many(200, () => [new SpriteRenderer { Sprite = Dot, Size = new(4) }, Pulse()])
            ),
            Time(
                "world: 200 particles",
                4,
                Many(
                    1,
                    () =>
                        [
                            new Particles(
                                new()
                                {
                                    Rate = 200,
                                    Lifetime = 1,
                                    Speed = 20,
                                    Size = 2,
                                    IsAdditive = true,
                                }
                            )
                            {
                                Colour = Colour.Yellow,
                            },
                        ]
                )
            ),
            Time(
                "world: screenful of fog",
                4,
                Many(1, () => [new MaskRenderer { Texture = new(512, 512, Colour.Grey), Size = new(900) }])
            ),
            Time(
                "world: screenful of clouds",
                4,
                Many(
                    1,
                    () =>
                        [
                            new RepeatingSprite
                            {
                                Sprite = Dot,
                                Size = new(900),
                                TileSize = new(40),
                            },
                        ]
                )
            ),
            Time(
                "world: lens and vignette",
                4,
                camera =>
                    camera.Add(
                        new Lens
                        {
                            Material = new Material().Set(MaterialKeys.Distortion, 0.4f).Set(MaterialKeys.Vignette, 1),
                        }
                    )
            ),
        ]);

    /// <summary>
    /// The scale begins and ends at 0.8, so the loop closes without a jump.
    /// </summary>
    private static Animator Pulse() => new(new Motion("Pulse", 1).Looping().Scale("", 0.8f, 1.2f, 0.8f));

    /// <summary>
    /// Gives back an action that does its work only when Time calls it with a camera. The
    /// components come from a function, called once for each object, so that each object has
    /// instances of its own. The objects become the camera's siblings, not its children, so they
    /// stay in place when it moves.
    /// </summary>
    private static Action<SceneObject> Many(int count, Func<Component[]> components) =>
        camera =>
        {
            // Ten to a row, 5 apart across and 4 apart between rows. Object 0 lands at (-22, -40)
            // and object 199 at (9 * 5 - 22, 19 * 4 - 40), which is (23, 36).
            for (var i = 0; i < count; i++)
                new SceneObject()
                    .With(components())
                    .PlacedAt(i % 10 * 5 - 22, i / 10 * 4 - 40)
                    .SetParent(camera.Parent);
        };

    private static Measurement Time(string name, double limit, Action<SceneObject> fill)
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject().With(new Camera { FieldOfView = 90 }).PlacedAt(0, 0, -48);
        // This gives the camera the parent that Many attaches its objects to, so it has to come
        // before the fill.
        host.Add(new SceneObject().WithChildren(camera));
        fill(camera);

        var times = new double[Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            // A step of 0.01 a frame, 2 units over the 200 frames, keeps the view changing from
            // one frame to the next. The step falls inside the timed span, as do the update and
            // the drawing.
            camera.LocalPosition -= Vector3.UnitY / 100;
            host.RunFrames();
            host.Draw();
            times[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        // With 200 times in order, index 100 is the upper of the two middle ones. A few slow
        // frames, such as the first ones, hardly shift it.
        return new Measurement(name, times.Order().ElementAt(Frames / 2), limit, "ms");
    }
}
