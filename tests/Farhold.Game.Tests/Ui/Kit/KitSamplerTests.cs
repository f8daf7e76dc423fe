/*
 * Renders the widget kit without a window and checks the layout by its text, images, sizes and
 * pixels. Start creates a host with a 16:9 portrait screen, and Show puts a widget on a canvas and
 * runs the frames that lay it out, so it has to come before any measuring or drawing. The samples
 * come from KitSamples, and the other two tests build single widgets.
 */
using Farhold.Engine;
using Farhold.Engine.Hosting;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;
using Farhold.Game.Art;
using Farhold.Game.Tests.Art;
using Farhold.Game.Ui.Kit;

namespace Farhold.Game.Tests.Ui.Kit;

public sealed class KitSamplerTests
{
    /// <summary>
    /// Holds functions and not finished trees, so each case builds its own objects for its own
    /// host.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Samples = new()
    {
        ["bag"] = KitSamples.Bag,
        ["quest"] = KitSamples.Quest,
        ["controls"] = KitSamples.Controls,
    };

    /// <summary>
    /// Combines each sample with both widths, 3 x 2 = 6 cases.
    /// </summary>
    public static MatrixTheoryData<string, int> Pictures => new(Samples.Keys, [540, 1080]);

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_sample_lays_out_with_all_of_its_text_and_pictures(string name, int width)
    {
        using var host = Start(width);
        var screen = Show(host, Samples[name]());
        using var picture = host.Draw().Snapshot();
        // Saved before the assertions, so a failing case still leaves a picture to look at.
        Gallery.Save($"kit-{name}-{width}", picture);

        Assert.Empty(host.Errors);
        Assert.Empty(screen.GetAllInChildren<Label>().Where(label => label.Overflows).Select(label => label.Text));
        // Lists the paths of images that have nothing to draw, with no sprite, dye or solid fill,
        // or that were laid out with no area.
        Assert.Empty(
            screen
                .GetAllInChildren<Image>()
                .Where(image =>
                    image is { Sprite: null, Dye: null, IsSolid: false } || image.Owner.Rect().Bounds.IsEmpty
                )
                .Select(image => image.Owner.Path)
        );
    }

    [Fact]
    public void A_popup_grows_with_its_text_and_stays_in_the_middle()
    {
        using var host = Start(900);
        var popup = Surfaces.PopupFrame("Title", Lettering.Paragraph("Short.").As(out var text));
        Show(host, popup);
        var before = popup.Rect().Size;

        text.Require<Label>().Text = string.Concat(Enumerable.Repeat("A good deal longer. ", 20));
        host.RunFrames();

        Assert.Equal(Metrics.PopupWidth, popup.Rect().Width);
        Assert.True(popup.Rect().Height > before.Y + 100);
        // The screen is 900 by 1600, so its middle is (450, 800).
        Assert.True(Vector2.Distance(new Vector2(450, 800), popup.Rect().ScreenCentre) < 1);
    }

    [Fact]
    public void A_dyed_button_takes_its_colour_but_keeps_a_golden_rim()
    {
        using var host = Start(900);
        Show(
            host,
            Buttons
                .DyedButton()
                .Its(Inner.Face, face => face.Tint(SKColors.Blue))
                .At(Farhold.Engine.Text.Alignment.Centre)
        );
        using var picture = host.Draw().Snapshot();
        using var pixels = picture.PeekPixels();

        var face = pixels.GetPixelColor(450, 810);
        // Half a button's width left of the centre, which is the button's left edge.
        var rim = pixels.GetPixelColor(450 - (int)Metrics.ButtonWidth / 2, 800);
        Assert.True(face.Blue > 3 * face.Red, $"The face is {face}.");
        Assert.True(rim.Red > 200 && rim.Red > rim.Blue, $"The rim is {rim}.");
    }

    /// <summary>
    /// The multiplication has to come first, since 16 / 9 alone is 1 in whole numbers. A width of
    /// 540 gives 8640 / 9 = 960.
    /// </summary>
    private static HeadlessHost Start(int width) =>
        new(
            new ApplicationOptions
            {
                Content = [typeof(Palette).Assembly],
                ScreenWidth = width,
                ScreenHeight = width * 16 / 9,
            }
        );

    private static SceneObject Show(HeadlessHost host, SceneObject widget)
    {
        var canvas = host.Add(new SceneObject("Canvas").With(new UiCanvas()).WithChildren(widget));
        host.RunFrames();
        return canvas;
    }
}
