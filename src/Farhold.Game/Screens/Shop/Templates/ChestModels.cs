/*
 * Makes one template for each chest look: a tree of named nodes with an Animator that moves them.
 * Model stacks the lid pictures inside Body, puts light and particle nodes around it and hides
 * what a resting chest does not show. The motions find these nodes by name, so a name changed in
 * Model must change in them too. Pop leads to Idle, Open leads to the looping StandingOpen, and
 * Remove leads back to Pop. Key times are shares of a motion's length, not seconds.
 */
using Farhold.Game.Screens.Shopping.Painting;

namespace Farhold.Game.Screens.Shopping.Templates;

/// <summary>The animated chests. Each fills the square it is put in; falling and opening are tuned for the vault.</summary>
internal static class ChestModels
{
    /// <summary>
    /// The motion that Open runs into when it ends; Shine builds it under this name.
    /// </summary>
    private const string StandingOpen = "ChestStandingOpen";

    /// <summary>The share of the opening that the chest spends straining against its lock.</summary>
    private const float Burst = 0.42f;

    /// <summary>
    /// Zip pairs these names with the look's frames by position, so both must run from shut to
    /// open. The first is the lid seen at rest.
    /// </summary>
    private static readonly string[] LidFrames = ["Closed", "Ajar", "Swinging", "WideOpen"];
    private static readonly Colour Warm = Colour.Rgb(0xffe090);

    /// <summary>
    /// The coins leave in a fan around straight up, and gravity turns them back. Even the fastest
    /// peaks after 1250 / 2100, about 0.6 seconds, which is less than the shortest lifetime of 0.9,
    /// so each is falling before it is gone. They fade in the last fifth of their life.
    /// </summary>
    private static readonly ParticleStyle Coins = new()
    {
        Sprite = ChestSprites.Coin,
        Burst = 26,
        Area = new(200, 20),
        Direction = (58, 122),
        Speed = (650, 1250),
        Gravity = new(0, -2100),
        Lifetime = (0.9f, 1.25f),
        Size = (34, 58),
        Rotation = (0, 360),
        Spin = (-500, 500),
        ColourOverLife = new((0, Colour.White), (0.8f, Colour.White), (1, Colour.White.WithAlpha(0))),
    };

    /// <summary>
    /// No direction and no gravity are set here: drag slows the sparks while they shrink to a fifth
    /// of their size and fade.
    /// </summary>
    private static readonly ParticleStyle Sparks = new()
    {
        Sprite = ChestSprites.Glint,
        Burst = 40,
        Radius = 50,
        Speed = (400, 1300),
        Drag = 2.6f,
        Lifetime = (0.6f, 1.2f),
        Size = (26, 70),
        SizeOverLife = Curve.Lines((0, 1), (1, 0.2f)),
        ColourOverLife = Gradient.Even(Colour.White, Warm, Warm.WithAlpha(0)),
        IsAdditive = true,
    };

    /// <summary>
    /// A burst of 0 with a rate of 14 turns the single blast into a steady stream. What is not
    /// named here, such as the sprite, the fading and the additive blending, comes from Sparks and
    /// changes with it.
    /// </summary>
    private static readonly ParticleStyle Motes = Sparks with
    {
        Burst = 0,
        Rate = 14,
        Area = new(240, 20),
        Direction = (76, 104),
        Speed = (120, 300),
        Drag = 0,
        Lifetime = (1, 1.8f),
        Size = (18, 44),
    };

    private static readonly ParticleStyle Dust = new()
    {
        Burst = 18,
        Area = new(360, 30),
        Speed = (60, 200),
        Drag = 2,
        Lifetime = (0.4f, 0.7f),
        Size = (80, 150),
        ColourOverLife = Gradient.Even(Colour.Rgb(0xc8b8d0).WithAlpha(0.45f), Colour.Rgb(0xc8b8d0).WithAlpha(0)),
    };

    [TemplateTable]
    private static IEnumerable<Template> All() =>
        ChestLook.All.Select(look => new Template($"Chests/{look.Name}", () => Model(look)));

    private static SceneObject Model(ChestLook look)
    {
        // Held in a variable because it is both a node of the tree and the source of the image
        // that UIChestPrefab receives.
        var glow = Dyed(ChestSprites.Halo, Warm).Named("Glow");
        var lids = LidFrames.Zip(ChestSprites.Frames[look], (name, frame) => Picture(frame).Named(name)).ToArray();
        Array.ForEach(lids[1..], lid => lid.Hidden());
        var body = Node("Body", lids);
        // The pivot lies near the foot of the picture, so that squashing and stretching work
        // against the ground. Around the middle, the chest would lift off it or sink into it.
        body.Rect().Pivot = new(0.5f, 0.17f);

        var animator = new Animator(Idle(), Pop(), Shake(), Open(), Shine(), Remove());
        return Node(
                "Chest",
                Dyed(ChestSprites.Sunburst, Warm).Named("Rays").Size(900).At(Alignment.Centre).Hidden(),
                Skin(ChestSprites.Shadow).Named("Shadow"),
                glow,
                body,
                Skin(ChestSprites.Beam).Named("Beam").Size(520, 620).At(Alignment.Centre, 0, 240).Hidden(),
                Skin(ChestSprites.Shockwave).Named("Shockwave").Tint(Warm).Size(1100).At(Alignment.Centre).Hidden(),
                Glow(SKColors.White).Named("Flash").Size(900).At(Alignment.Centre).Hidden(),
                Emitter("Dust", Dust, -180),
                Emitter("Coins", Coins, -10),
                Emitter("Sparks", Sparks, 0),
                Emitter("Motes", Motes, -20)
            )
            .With(animator, new UIChestPrefab { Animator = animator, Image = glow.Require<Image>() });
    }

    /// <summary>
    /// A point of size 1 that lies y above or below the chest's middle. It stays hidden until a
    /// motion shows it, so a resting chest gives off nothing.
    /// </summary>
    private static SceneObject Emitter(string name, ParticleStyle style, float y) =>
        Node(name).Size(1).At(Alignment.Centre, 0, y).With(new Particles(style), new UiParticles()).Hidden();

    /// <summary>
    /// The glow ends on the 0.55 it began with, so the loop does not jump. Pop ends its glow on the
    /// same value and passes into this one smoothly.
    /// </summary>
    private static Motion Idle() => new Motion(ChestStates.Idle, 2.6f).Looping().Fade("Glow", 0.55f, 1, 0.55f);

    private static Motion Pop()
    {
        // The moment of touching the ground, 0.2 of 0.85 seconds or 0.17 seconds in. The fall, the
        // shadow, the glow and the dust all use it, so they move together, but the squash has its
        // own keys around it and has to be moved by hand.
        const float Landing = 0.2f;
        // The body falls tall and narrow, is pressed flat and wide just after landing, and makes
        // one small hop of 26 before it settles. Both scales end on 1 and the height on 0, which
        // is the rest pose that Idle leaves untouched.
        return new Motion(ChestStates.Pop, 0.85f)
            .Then(ChestStates.Idle)
            .Drive(
                "Body",
                Channel.Y,
                Curve.Lines((0, 380), (0.1f, 260), (Landing, 0), (0.3f, 0), (0.38f, 26), (0.48f, 0))
            )
            .Drive(
                "Body",
                Channel.ScaleY,
                Curve.Smooth((0, 1.14f), (0.18f, 1.14f), (0.26f, 0.78f), (0.38f, 1.06f), (0.52f, 0.96f), (0.66f, 1))
            )
            .Drive(
                "Body",
                Channel.ScaleX,
                Curve.Smooth((0, 0.9f), (0.18f, 0.9f), (0.26f, 1.16f), (0.38f, 0.97f), (0.52f, 1.02f), (0.66f, 1))
            )
            .Fade("Body", Curve.Lines((0, 0), (0.08f, 1)))
            .Fade("Shadow", Curve.Lines((0, 0), (Landing, 1)))
            .Fade("Glow", Curve.Lines((Landing, 0), (0.4f, 1), (1, 0.55f)))
            .Show("Dust", Landing);
    }

    /// <summary>
    /// Sway and hop both end on 0, where they began, so the loop is even. The body rises once for
    /// each side it leans to.
    /// </summary>
    private static Motion Shake() =>
        new Motion(ChestStates.Shake, 0.26f).Looping().Rotate("Body", 0, 4, 0, -4, 0).MoveY("Body", 0, 8, 0, 8, 0);

    // The server often answers within a frame or two, so the opening has a build-up of its own.
    private static Motion Open() =>
        new Motion(ChestStates.Open, 1.1f)
            .Then(StandingOpen)
            .Drive(
                "Body",
                Channel.Rotation,
                Curve.Smooth(
                    (0, 0),
                    (0.05f, 4),
                    (0.11f, -5),
                    (0.17f, 6),
                    (0.23f, -7),
                    (0.29f, 7),
                    (0.35f, -4),
                    (Burst, 0)
                )
            )
            .Drive(
                "Body",
                Channel.ScaleY,
                Curve.Smooth((0, 1), (0.25f, 1.04f), (0.38f, 0.8f), (0.48f, 1.2f), (0.62f, 0.94f), (0.76f, 1))
            )
            .Drive(
                "Body",
                Channel.ScaleX,
                Curve.Smooth((0, 1), (0.25f, 1.04f), (0.38f, 1.16f), (0.48f, 0.92f), (0.62f, 1.04f), (0.76f, 1))
            )
            .Drive("Body", Channel.Y, Curve.Smooth((0.39f, 0), (0.5f, 54), (0.61f, 0)))
            .Show("Closed", 0, 0.12f)
            .Show("Ajar", 0.12f, Burst)
            .Show("Swinging", Burst, Burst + 0.05f)
            .Show("WideOpen", Burst + 0.05f)
            .Scale("Glow", Curve.Smooth((0, 1), (Burst, 1.3f), (0.6f, 1.9f), (1, 1.6f)))
            .Show("Flash", Burst, 0.8f)
            .Fade("Flash", Curve.Lines((Burst, 1), (0.8f, 0)))
            .Show("Shockwave", Burst, 0.85f)
            .Scale("Shockwave", Curve.Lines((Burst, 0.18f), (0.6f, 0.85f), (0.85f, 1.24f)))
            .Fade("Shockwave", Curve.Lines((Burst, 1), (0.85f, 0)))
            .Show("Rays", Burst)
            .Scale("Rays", Curve.Smooth((Burst, 0.3f), (0.65f, 1.1f), (1, 1)))
            .Show("Beam", Burst)
            .Fade("Beam", Curve.Lines((Burst, 0), (0.6f, 1)))
            .Show("Coins", Burst)
            .Show("Sparks", Burst);

    /// <summary>
    /// Takes over the state in which Open ends: lid wide open, glow at 1.6, rays and beam in full.
    /// Coins and sparks stay shown because hiding them would cut off those in flight: a coin lives
    /// up to 1.25 seconds, and after the burst Open has only 0.58 of 1.1 seconds left, about 0.64.
    /// </summary>
    private static Motion Shine() =>
        new Motion(StandingOpen, 3)
            .Looping()
            .WideOpen()
            .Scale("Glow", 1.6f)
            .Show("Rays")
            // One ray's worth of turning, so that the loop has no seam.
            .Spin("Rays", -30)
            .Show("Beam")
            .Fade("Beam", 1, 0.65f, 1)
            .Show("Coins")
            .Show("Sparks")
            .Show("Motes");

    /// <summary>
    /// Ends with the body faded out, which is how Pop begins, so the jump to the top of the next
    /// fall is not seen.
    /// </summary>
    private static Motion Remove() =>
        new Motion(ChestStates.Remove, 0.14f)
            .Then(ChestStates.Pop)
            .WideOpen()
            .Scale("Body", 1, 0.6f)
            .Fade("Body", 1, 0)
            .Fade("Shadow", 1, 0)
            .Fade("Glow", 1, 0);

    /// <summary>
    /// Model leaves the closed lid visible and hides the others, so a motion with an open chest has
    /// to swap the two. Without the Hide, both pictures would be drawn.
    /// </summary>
    private static Motion WideOpen(this Motion motion) => motion.Hide("Closed").Show("WideOpen");
}
