/*
 * Checks the arithmetic that places the picture in a window, sizes the default window and paces
 * frames. Nothing is opened or timed: sizes and clock readings are passed in as plain numbers.
 * FramePacer remembers its beat between calls, so the order of calls matters in the last two
 * tests.
 */
using Farhold.Desktop.Windowing;

namespace Farhold.Desktop.Tests.Windowing;

public sealed class WindowGeometryTests
{
    /// <summary>
    /// The picture is 9 to 16 and centred: 1920 across leaves (1920 - 540) / 2 = 690 on the left.
    /// An empty window still gets a picture of 1 by 1.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 960, 690, 0, 540, 960)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_picture_keeps_its_shape_in_the_middle(int across, int down, int x, int y, int width, int height) =>
        Assert.Equal(SKRectI.Create(x, y, width, height), Letterbox.Fit(new SKSizeI(across, down)).Picture);

    [Fact]
    public void A_click_on_a_dense_display_lands_on_the_same_part_of_the_picture()
    {
        var box = Letterbox.Fit(new SKSizeI(2000, 1920));

        // The picture is 1080 wide and starts at x = 460. The click (500, 720) is pixel (1000,
        // 1440), which gives 1000 - 460 = 540 and, counted from the bottom, 1920 - 1440 = 480.
        Assert.Equal(new Vector2(0, 1920), box.ToScreen(new Vector2(230, 0), pixelDensity: 2));
        Assert.Equal(new Vector2(540, 480), box.ToScreen(new Vector2(500, 720), pixelDensity: 2));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1366, 728)]
    [InlineData(1080, 2400)]
    public void The_default_window_fits_the_display_and_has_no_margins(int across, int down)
    {
        var size = WindowSize.For(new SKSizeI(across, down));

        Assert.True(size.Width <= across && size.Height <= down && size.Height > 0.75 * down);
        Assert.Equal(size, Letterbox.Fit(size).Picture.Size);
    }

    [Fact]
    public void Frames_keep_their_beat_and_a_slow_one_is_not_made_up_for()
    {
        var pacer = new FramePacer();
        int[] framesEndAt = [4, 35, 500, 503];

        var rests = framesEndAt.Select(now => pacer.Rest(TimeSpan.FromMilliseconds(now), 50).TotalMilliseconds);

        // At 50 frames a second the beats lie 20 ms apart: 4 rests until 20 and 35 until 40. 500
        // is far too late, so it rests 0 and the beat goes on from there, which makes 503 rest
        // until 520.
        Assert.Equal([16, 5, 0, 17], rests);
    }

    [Fact]
    public void A_rest_ends_at_its_deadline_and_a_cut_rest_starts_the_beat_again()
    {
        var pacer = new FramePacer();
        TimeSpan Rest(int now, int? latest = null) =>
            pacer.Rest(TimeSpan.FromMilliseconds(now), 20, latest is { } at ? TimeSpan.FromMilliseconds(at) : null);

        Assert.Equal(30, Rest(20, latest: 50).TotalMilliseconds);
        // The deadline has passed, so the rest is 0 and not negative.
        Assert.Equal(0, Rest(60, latest: 40).TotalMilliseconds);
        pacer.Restart(TimeSpan.FromMilliseconds(70));
        // The beat of 50 ms counts from the restart: 70 + 50 - 80 = 40.
        Assert.Equal(40, Rest(80).TotalMilliseconds);
    }
}
