/*
 * Draws farm buildings from vector outlines in local units, with the origin at the foot and
 * negative y upwards. Each building method first calls Stand, which moves and scales the canvas
 * and lays a shadow, and the returned restorer undoes the placement when the method ends. Parts
 * are painted from back to front, so the order of the calls decides what covers what. Colours pass
 * through Lit, directly or by way of Wall and Beam, to take on the veil.
 */
namespace Farhold.Game.Tutorial.Overlay.Painting;

/// <summary>The buildings of the Farmstead, each with its foot on a point, dimmed by the light they stand in.</summary>
/// <param name="veil">Laid over every colour as far as its alpha says.</param>
internal sealed class Buildings(SKCanvas canvas, SKColor veil)
{
    private static readonly SKColor Plaster = 0xfff4e4c0;
    private static readonly SKColor Timber = 0xff5c3820;
    private static readonly SKColor Thatch = 0xffd8a448;
    private static readonly SKColor BarnRed = 0xffb8402c;

    public void Barn(SKPoint foot, float scale)
    {
        using var placement = Stand(foot, scale, 170);
        // The side wall and roof come first; the front gable reaches x = 14 and so covers the side
        // wall's edge at x = 10.
        canvas.Shape("M10 0V-46H86V0Z", Wall(BarnRed.Darker(0.35f)));
        canvas.Shape("M-26-96H50L76-78L92-42H14Z", Wall(Timber.Lighter(0.1f)));
        canvas.Shape("M-66 0V-46L-52-78L-26-94L0-78L14-46V0Z", Wall(BarnRed));
        canvas.Shape("M-56-2V-62M-46-44V-78M-6-44V-78M4-2V-62M28-2V-40M42-2V-40M56-2V-40M70-2V-40", Beam(Timber, 0.8f));
        canvas.Shape("M-44 0V-38H-8V0ZM-33-54V-70H-19V-54Z", Lit(Timber.Darker(0.5f)));
        canvas.Shape(
            "M-70-42L-54-79L-26-96L2-79L18-42M-44 0V-38H-8V0M-44-38L-8 0M-8-38L-44 0M-33-54V-70H-19V-54Z",
            Beam(Plaster, 2.6f)
        );
    }

    public void Cottage(SKPoint foot, float scale)
    {
        using var placement = Stand(foot, scale, 150);
        // The chimney goes first, so the thatch painted later hides all but roughly its top 12
        // units.
        canvas.Shape("M26-70V-100H40V-70Z", Wall(Hues.Stone));
        canvas.Shape("M-56 0V-46H56V0Z", Wall(Plaster));
        canvas.Shape("M-55 0V-44M-22 0V-44M14 0V-44M55 0V-44M-55-12H-22M14-12H55", Beam(Timber, 3));
        canvas.Shape("M-13 0V-26a9 9 0 0 1 18 0V0Z", Lit(Timber));
        // The windows skip Lit and keep their full glow under a dark veil; only their frames are
        // dimmed.
        canvas.Shape("M-46-20V-34H-31V-20ZM27-20V-34H43V-20Z", Palette.Flame, Beam(Timber, 2));
        canvas.Shape("M-68-38Q-56-62-44-86Q0-92 44-86Q56-62 68-38Q0-44-68-38Z", Wall(Thatch).Frayed(0.8f));
        canvas.Shape(
            "M-46-76Q0-82 46-76M-40-66L-48-46M-20-68L-24-48M0-68V-48M20-68L24-48M40-66L48-46",
            Beam(Thatch.Darker(0.3f), 1.4f)
        );
    }

    public void Windmill(SKPoint foot, float scale)
    {
        using var placement = Stand(foot, scale, 70);
        canvas.Shape("M-24 0L-14-78H14L24 0Z", Brush.Across(Lit(Plaster), Lit(Plaster.Darker(0.45f))));
        canvas.Shape("M-19-76Q-12-98 0-102Q12-98 19-76ZM-6 0V-14a6 6 0 0 1 12 0V0ZM-3-40V-50H3V-40Z", Lit(Timber));
        // Moves the origin to the hub, so that the rotations below turn the sails about it and not
        // about the foot.
        canvas.Translate(0, -80);
        canvas.RotateDegrees(24);
        for (var sail = 0; sail < 4; sail++)
        {
            // The turns add up on the 24 degrees set above: the sails stand at 114, 204, 294 and
            // 384, which is 24 again.
            canvas.RotateDegrees(90);
            canvas.Shape("M0-14H13L16-64H0Z", Lit(Plaster.Lighter(0.4f)), Beam(Timber, 1));
            canvas.Shape("M0 0V-66M0-26H13M0-39H14M0-52H15", Beam(Timber, 1.6f));
        }
    }

    public void Haystack(SKPoint foot, float scale)
    {
        using var placement = Stand(foot, scale, 60);
        canvas.Shape("M-22 0Q-22-28 0-40Q22-28 22 0Z", Wall(Thatch).Frayed(1));
    }

    public void Fence(SKPoint from, SKPoint to, float height)
    {
        // Counts the gaps, not the posts: the loop runs to posts inclusive and sets one more. A
        // fence 268.6 long and 22 high gets 12 + 1 = 13 gaps and 14 posts, about 20.7 apart, so
        // the spacing stays below the height. The height must be above zero, since it divides the
        // length.
        var posts = (int)(SKPoint.Distance(from, to) / height) + 1;
        var span = (to - from).Times(1f / posts);
        for (var post = 0; post <= posts; post++)
        {
            using var placement = canvas.At(from + span.Times(post));
            // The last post has no rails, as there is no next post to reach.
            if (post < posts)
            {
                foreach (var rail in new[] { -0.75f * height, -0.35f * height })
                    canvas.Polygon([new(0, rail), new(span.X, span.Y + rail)], Beam(Timber.Lighter(0.15f), height / 9));
            }

            canvas.Box(SKRect.Create(-height / 12, -height, height / 6, height), 1, Wall(Timber.Lighter(0.1f)));
        }
    }

    /// <summary>
    /// The caller must dispose the result, or the next drawing inherits this position and scale.
    /// </summary>
    private SKAutoCanvasRestore Stand(SKPoint foot, float scale, float shadowWidth)
    {
        var placement = canvas.At(foot, scale);
        canvas.Oval(Shapes.Around(8, 0, shadowWidth, 14), Palette.Well.Blur(4));
        return placement;
    }

    /// <summary>
    /// The veil's alpha is the share mixed in: 20 gives about 8 percent, 150 about 59.
    /// </summary>
    private SKColor Lit(SKColor color) => color.Mix(veil, veil.Alpha / 255f);

    private Brush Wall(SKColor color) => Brush.Down(Lit(color.Lighter(0.1f)), Lit(color.Darker(0.3f)));

    private Brush Beam(SKColor color, float width) => Brush.Line(Lit(color), width);
}
