/*
 * Checks that a paced shade catches up after a picture drawn for other motion held back its last
 * small step. Present imitates a window that draws only on demand and keeps the pixels in _screen.
 * After enough frames these must equal Truth, a picture drawn with pacing off.
 */
using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;

namespace Farhold.Engine.Tests.Ui;

public sealed class PacedShadeTests : UiStage
{
    private long _shownVersion = -1;
    private SKColor[] _screen = [];

    [Fact]
    public void AStepHeldBackByAnotherPictureIsShownByTheNext()
    {
        var mover = Show(At(100, 100, 90, 90, Solid(Colour.Red.WithAlpha(0.5f))));
        var shade = new Image
        {
            Sprite = ParticleStyle.Glow,
            Colour = new Colour(0.2f, 0.3f, 0.8f, 0.7f),
            Fill = FillMode.Radial360,
            FillAmount = 0.5f,
        };
        Show(At(400, 400, 120, 120, shade).Paced(10));
        // Two pictures come first, so that the shade has a shown cut to hold on to when the step
        // comes.
        Present();
        Host.RunFrames();
        Present();

        // A last small step while something else moves: that picture keeps the cut it showed.
        shade.FillAmount = 0.47f;
        mover.Rect().Place(Vector2.Zero, new(200, 100), new(90, 90));
        Host.RunFrames();
        Assert.True(Present());

        for (var frame = 0; frame < 60; frame++)
        {
            Host.RunFrames();
            Present();
        }
        Assert.Equal(Truth(shade), _screen);
    }

    // As the window does: a picture only when the scene changed or a slow change wants one.
    private bool Present()
    {
        var scene = Host.App.Scene;
        // The negated comparison matters: a PictureDue that compares false, as null does, counts
        // as nothing due.
        if (_shownVersion == scene.Version && !(scene.PictureDue <= Host.App.Clock.Elapsed))
            return false;
        _shownVersion = scene.Version;
        scene.ShowingPicture();
        using var picture = Host.Draw().Snapshot();
        using var bitmap = SKBitmap.FromImage(picture);
        _screen = bitmap.Pixels;
        return true;
    }

    /// <summary>
    /// Draws straight from the host and leaves _screen alone, so the last presented pixels can
    /// still be compared. The rate is put back once the picture is taken.
    /// </summary>
    private SKColor[] Truth(Image shade)
    {
        var rate = shade.Owner.PictureRate;
        shade.Owner.PictureRate = 0;
        using var picture = Host.Draw().Snapshot();
        shade.Owner.PictureRate = rate;
        using var bitmap = SKBitmap.FromImage(picture);
        return bitmap.Pixels;
    }
}
