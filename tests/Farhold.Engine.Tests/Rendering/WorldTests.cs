/*
 * Checks what a camera draws and picks in the world: sprites, masks, materials, lens, particles
 * and trails, and when the scene asks for a new picture. A headless host runs frames on demand,
 * and the tests read single pixels of what it draws. Add and Square place things beneath the root
 * that is the camera's subject. Scene.Version serves as the sign that a new picture is wanted at
 * once, and PictureDue as the time of one that can wait.
 */
using Farhold.Engine.Animation;
using Farhold.Engine.Hosting;
using Farhold.Engine.Input;
using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;

namespace Farhold.Engine.Tests.Rendering;

public sealed class WorldTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _root;
    private readonly Camera _camera;

    // Ten pixels a unit, with the origin at (270, 480).
    public WorldTests()
    {
        _root = _host.Scene.Create("Root");
        // At 90 degrees the camera sees as far up as it is away: 48 units for the 480 pixels above
        // the centre, so ten pixels a unit at z 0. Screen y grows upwards.
        _camera = Add(new Camera { FieldOfView = 90, Subject = _root }, 0, 0, -48);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASlowSpriteIsPaintedBetweenPicturesAndItsLastSizeStandsIn()
    {
        var paintings = 0;
        // The first painting is red and later ones blue, so the colour tells which painting is on
        // screen.
        var sprite = new Sprite(100, 100, (canvas, _) => canvas.Clear(++paintings == 1 ? SKColors.Red : SKColors.Blue))
        {
            IsSlowToPaint = true,
        };
        _host.App.Slots.Set(new SpriteBakery(_host.App, _host.App.Background));
        var renderer = Add(new SpriteRenderer { Sprite = sprite, Size = new(4) }, 0, 0, 0);
        // The sprite is left out rather than painted during the drawing. The pixel is read first
        // in the pair, so the count is the one after drawing.
        Assert.Equal((SKColors.Black, 0), (_host.PixelAt(270, 480), paintings));

        var version = _host.Scene.Version;
        _host.RunFrames(3);
        // Nothing touched the renderer, so the finished painting itself must have asked for the
        // new picture.
        Assert.NotEqual(version, _host.Scene.Version);
        Assert.Equal(SKColors.Red, _host.PixelAt(270, 480));

        renderer.Size = new(8);
        // At size 8 the sprite reaches 40 pixels from the centre, at size 4 only 20. Red at 30
        // pixels is therefore the old painting, stretched.
        Assert.Equal((SKColors.Red, 1), (_host.PixelAt(300, 480), paintings));
        _host.RunFrames(3);
        Assert.Equal((SKColors.Blue, 2), (_host.PixelAt(300, 480), paintings));
    }

    [Fact]
    public void AMaterialAsksForAPictureOnlyIfItWasInTheLast()
    {
        var material = new Material();
        Add(new SpriteRenderer { Sprite = Sprite.White, Material = material }, 0, 0, 0);
        // Draws first, so that the material counts as shown or not by that picture, then tells
        // whether a change moved the version. Each call needs a new colour, or there would be no
        // change to report.
        bool AsksAfterDrawing(Colour colour)
        {
            _host.Draw();
            var version = _host.Scene.Version;
            material.Set(MaterialKeys.Colour, colour);
            return version != _host.Scene.Version;
        }

        Assert.True(AsksAfterDrawing(Colour.Grey) && AsksAfterDrawing(Colour.Black));
        _camera.Enabled = false;
        Assert.False(AsksAfterDrawing(Colour.White));
    }

    [Fact]
    public void A_paced_tree_asks_for_its_next_picture_at_its_rate_and_the_rest_at_once()
    {
        using var scope = _host.App.Enter();
        // Ten a second makes a beat of 100 ms, and the gust's own four a second one of 250 ms.
        var clouds = _host.Scene.Create("Clouds").Paced(10);
        var cloud = _host.Scene.Create("Cloud", clouds);
        var gust = _host.Scene.Create("Gust", cloud).Paced(4);
        var hero = _host.Scene.Create("Hero");
        _host.RunFrames();
        var (version, began) = (_host.Scene.Version, _host.App.Clock.Elapsed);
        // The frame's work takes a while before its picture is drawn; the beat counts from the frame all the same.
        _host.Time.Advance(TimeSpan.FromMilliseconds(7));
        _host.Scene.ShowingPicture();
        TimeSpan? Due(int milliseconds) => began + TimeSpan.FromMilliseconds(milliseconds);

        gust.LocalPosition = Vector3.UnitX;
        // The gust follows its own pace, not that of the clouds above it, and leaves the version
        // alone.
        Assert.Equal((version, Due(250)), (_host.Scene.Version, _host.Scene.PictureDue));
        cloud.LocalPosition = Vector3.UnitX;
        gust.LocalPosition = Vector3.UnitY;
        // The earliest wish wins: the cloud brings the picture forward to 100 ms, and the gust's
        // later change doesn't put it off again.
        Assert.Equal((version, Due(100)), (_host.Scene.Version, _host.Scene.PictureDue));

        hero.LocalPosition = Vector3.UnitX;
        Assert.NotEqual(version, _host.Scene.Version);
        _host.Scene.ShowingPicture();
        // What is offstage can't be seen, so moving it makes no picture due.
        clouds.IsOffstage = true;
        cloud.LocalPosition = Vector3.UnitY;
        Assert.Null(_host.Scene.PictureDue);
    }

    [Fact]
    public void Nearer_things_are_drawn_and_picked_first_and_other_roots_not_at_all()
    {
        // Red is made before blue but lies nearer the camera, so depth and not order must put it
        // on top where they overlap, at 280. Green is nearer still, but is taken out of the
        // camera's subject.
        var near = Square(Colour.Red, 0, 10, z: -1).Owner.With(new Collider { Size = new(4) });
        Square(Colour.Blue, 2, 10).Owner.With(new Collider { Size = new(4) });
        Square(Colour.Green, 0, 10, z: -5).Owner.With(new Collider { Size = new(40) }).SetParent(null);

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], [At(280, 580), At(300, 580), At(280, 380)]);
        Assert.Same(near, _camera.Pick(new Vector2(280, 580)));
        // The green object's 40 wide collider covers this point, so finding nothing shows that
        // other roots aren't picked.
        Assert.Null(_camera.Pick(new Vector2(280, 480)));

        _camera.Enabled = false;
        Assert.Equal(SKColors.Black, At(280, 580));
    }

    [Fact]
    public void A_narrow_viewport_slides_and_crops_the_picture_without_scaling_it()
    {
        Square(Colour.Red, 0, 0).Size = new Vector2(100, 4);
        _camera.Viewport = new Viewport(0.5f, 0, 0.5f, 1);
        // The right half has its centre at 405, and one unit is still ten pixels, which gives 415
        // and 490.
        Assert.Equal(0, Vector2.Distance(new(415, 490), _camera.WorldToScreenPoint(new(1, 1, 0))), 0.01f);
        Assert.Equal([SKColors.Black, SKColors.Red], [At(269, 480), At(270, 480)]);
    }

    [Fact]
    public void The_lens_shows_things_where_picking_expects_them_on_both_renderers()
    {
        var lens = _camera.Owner.Add(
            new Lens { Material = new Material().Set(MaterialKeys.Distortion, 2).Set(MaterialKeys.Vignette, 0.8f) }
        );
        _camera.Background = Colour.Rgb(0x4080c0);
        var dot = Square(Colour.Red, 8, 14);
        dot.Size = new Vector2(0.6f);
        var shown = _camera.WorldToShownPoint(dot.Owner.Position);
        // Without the lens the dot would be at (350, 620). It has to be well away from there, or
        // the checks below would pass with no lens at all.
        Assert.True(Vector2.Distance(shown, new Vector2(350, 620)) > 20);
        Assert.True(At(shown.X, shown.Y).Red > 240);
        // Picking undoes the lens: from the shown point back to the dot, within a fifth of a
        // pixel.
        Assert.Equal(0, Vector3.Distance(dot.Owner.Position, _camera.PickPoint(shown)), 0.02f);

        using var onCpu = _host.App.Capture();
        // The captured picture already has the lens in it. Switched off, it leaves a plain picture
        // for the shader to bend, so the lens isn't applied twice.
        lens.Enabled = false;
        var surface = _host.Draw();
        // The bulge is the distortion 2 times the camera's distance 48 over 200, which is 0.48.
        ShaderLens.Apply(surface, onCpu.Info.Rect, new LensShape(2 * 48 / 200f, 1, Colour.Black.Faded(0.8f)));
        using var snapshot = surface.Snapshot();
        using var byShader = SKBitmap.FromImage(snapshot);
        // The two renderers needn't agree exactly, but no colour byte may be more than 12 off.
        Assert.InRange(onCpu.Bytes.Zip(byShader.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 12);
    }

    [Fact]
    public void Fog_has_its_origin_at_the_bottom_left_and_changes_on_apply()
    {
        var texture = new Texture(4, 4, Colour.Red);
        Add(
            new MaskRenderer
            {
                Texture = texture,
                Size = new(40),
                Softness = 0,
                Colour = Colour.Blue,
            }
        );
        // The mask is 400 pixels wide and starts at (70, 280), so each texel covers 100 pixels and
        // this point lies in the bottom left one.
        Assert.Equal(SKColors.Blue, At(80, 290));

        texture[0, 0] = Colour.Black;
        texture.Apply();
        // Texel (0, 0) now hides the mask at the bottom left, while the top left stays blue.
        Assert.Equal([SKColors.Black, SKColors.Blue], [At(80, 290), At(80, 670)]);
    }

    [Fact]
    public void Materials_brighten_and_outline_a_sprite()
    {
        var square = Square(Colour.Rgb(0x402010), 0, 0);
        // 0.04 times the scale of 250 is 10 units, so the square ends 50 pixels from the centre,
        // at 320. The outline of 1 runs on to 330, so the object's scale doesn't widen it.
        square.Size = Vector2.One * 0.04f;
        square.Owner.LocalScale = new Vector3(250);
        square.Material = new Material()
            .Set(MaterialKeys.Tint, Colour.White)
            .Set(MaterialKeys.OutlineColour, Colour.Green)
            .Set(MaterialKeys.OutlineWidth, 1);
        // The white tint doubles each channel, 0x402010 to 0x804020.
        Assert.Equal(
            [new SKColor(0xff804020), SKColors.Lime, SKColors.Black],
            [At(270, 480), At(325, 480), At(335, 480)]
        );
    }

    [Fact]
    public void Stopped_particles_live_out_and_then_take_their_object_with_them()
    {
        var style = new ParticleStyle
        {
            Rate = 60,
            Lifetime = 1,
            Size = 5,
        };
        // The outer particles live only 0.1 s, so it is the inner ones that keep the object alive
        // after the stop.
        var outer = Add(new Particles(style with { Lifetime = 0.1f }) { DestroysWhenDone = true });
        var inner = _host.Scene.Create("Inner", outer.Owner).Add(new Particles(style));
        _host.RunFor(0.5);
        outer.Stop();
        _host.RunFor(0.3);
        // Half a second at 60 a second makes about 30. Stopping the outer stops the inner too, and
        // after 0.3 s more the oldest is 0.8 s old, so none has died yet.
        Assert.InRange(inner.Count, 28, 31);
        Assert.NotEqual(SKColors.Black, At(270, 480));
        Assert.True(outer.Exists());

        _host.RunFor(0.8);
        // The last inner particle was born at 0.5 s and is gone by 1.5 s; the clock is now at 1.6
        // s.
        Assert.False(outer.Exists());
    }

    [Fact]
    public void A_trail_stays_where_it_was_laid_and_fades()
    {
        var trail = Add(new Trail { Width = 3, Lifetime = 1 });
        Tween.Move(trail.Owner, new Vector3(0, 20, 0), 0.3f, Ease.Linear);
        _host.RunFor(0.4);
        // The new parent is away from the origin, so a trail kept in local coordinates would jump.
        trail.Owner.SetParent(_host.Add(new SceneObject().PlacedAt(9, 9), _root), keepWorldPosition: true);
        Assert.NotEqual(SKColors.Black, At(270, 600));
        _host.RunFor(1.1);
        // The move ended at 0.3 s and it is now 1.5 s, so even the newest piece has outlived its
        // second.
        Assert.Equal(SKColors.Black, At(270, 600));
    }

    [Fact]
    public void Nine_slices_keep_their_border_at_any_size()
    {
        var frame = new Sprite(
            30,
            30,
            (canvas, bounds) =>
            {
                canvas.Clear(SKColors.Red);
                canvas.ClipRect(SKRect.Inflate(bounds, -5, -5));
                canvas.Clear(SKColors.Blue);
            }
        )
        {
            Border = 10,
            PixelsPerUnit = 10,
        };
        Add(new SpriteRenderer { Sprite = frame, Size = new(40, 10) });
        // The frame is 400 pixels wide and starts at 70. Its red edge keeps its 5 pixels, up to
        // 75; stretched as a whole it would be about 67 wide.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Blue], [At(69, 480), At(74, 480), At(75, 480)]);
    }

    [Fact]
    public void A_still_world_allocates_nothing_and_reports_no_change()
    {
        _camera.Owner.Add(new Lens { Material = new Material().Set(MaterialKeys.Distortion, 1) });
        Square(Colour.Red, 0, 0).Owner.Add(new Animator(new Motion("Pop", 0.1f).Scale("", 0, 1)));
        Add(new Polyline { Points = [Vector3.Zero, Vector3.One] });
        // Outlasts the 0.1 s motion, so that the world really is still when measured.
        _host.RunFor(0.2);
        _host.Draw();

        using var scope = _host.App.Enter();
        // One round before measuring takes the costs that come only the first time.
        _host.RunFrames();
        _host.Draw();
        var (version, allocated) = (_host.Scene.Version, GC.GetAllocatedBytesForCurrentThread());
        _host.RunFrames(5);
        _host.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(version, _host.Scene.Version);
    }

    [Fact]
    public void A_tap_reaches_a_collider_unless_the_interface_covers_it()
    {
        var unit = Add(new PressCounter());
        unit.Owner.Add(new Collider { Size = new(4), IsRound = true });
        _host.Tap(new Vector2(275, 485));
        // 18 pixels off both ways is about 25 from the centre: outside the round collider's radius
        // of 20, though inside its square.
        _host.Tap(new Vector2(288, 498));
        Assert.Equal(1, unit.Presses);

        _host.Add(new SceneObject().With(new UiCanvas()).WithChildren(new SceneObject().With(new HitArea())));
        _host.Tap(new Vector2(275, 485));
        Assert.Equal(1, unit.Presses);
    }

    private SKColor At(float x, float y) => _host.PixelAt(x, y);

    private SpriteRenderer Square(Colour colour, float x, float y, float z = 0) =>
        Add(
            new SpriteRenderer
            {
                Sprite = Block,
                Size = new(4),
                Colour = colour,
            },
            x,
            y,
            z
        );

    private static Sprite Block { get; } = new(4, 4, (canvas, bounds) => Sprite.White.Draw(canvas, bounds));

    /// <summary>
    /// Puts the component on a new object beneath the root, without which the camera wouldn't show
    /// it.
    /// </summary>
    private T Add<T>(T component, float x = 0, float y = 0, float z = 0)
        where T : Component => _host.Add(new SceneObject().PlacedAt(x, y, z), _root).Add(component);

    private sealed class PressCounter : Component, IPressHandler
    {
        public int Presses { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => Presses++;

        public void OnPointerUp(PointerEvent pointer) { }
    }
}
