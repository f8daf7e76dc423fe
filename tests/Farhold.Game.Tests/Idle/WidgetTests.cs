/*
 * Runs small idle-screen widgets on a headless host and reads their visible state. The two text
 * tests watch the shared label through TextAfter, whose waits add up within a test, while the
 * background test looks at the layers directly.
 */
using Farhold.Engine.Hosting;
using Farhold.Game.Idle.Widgets;

namespace Farhold.Game.Tests.Idle;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new(typeof(IdleBackground).Assembly);
    private readonly Label _label = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheTickerCountsDotsTwiceAndThenRests()
    {
        _host.Add(new SceneObject().With(_label, new ActivityFeed { Text = _label }));

        // The checks fall at 2, 3.6, 7 and 10 s. The last accepts any opponent but no dots.
        Assert.Equal("Fighting a Wild Boar..", TextAfter(2));
        Assert.Equal("Fighting a Wild Boar", TextAfter(1.6));
        Assert.Contains("Catching your breath", TextAfter(3.4));
        Assert.Matches("^Fighting a [^.]+$", TextAfter(3));
    }

    [Fact]
    public void TheTypewriterPausesAtPunctuationAndSpaces()
    {
        var spawner = new TextSpawner { Target = _label, Delay = 0.1f };
        _host.Add(new SceneObject().With(_label, spawner));
        _host.Do(() => spawner.Init("a, b."));

        // In 1 s, ten plain delays of 0.1 s would have typed all five characters, so the comma is
        // holding the text back.
        Assert.Equal("a,", TextAfter(1));
        Assert.Equal("a, ", TextAfter(0.25));
        Assert.Equal("a, b.", TextAfter(0.3));
    }

    [Fact]
    public void TheLayersOfABackgroundTakeTurns()
    {
        var background = new IdleBackground { Sprite1 = new(), Sprite2 = new() };
        _host.Add(new SceneObject().With(background, background.Sprite1, background.Sprite2));
        _host.Do(() =>
        {
            // SetBackground fills the first layer, the first transition the second, and the next
            // returns to the first, so the jungle ends up on Sprite1.
            background.SetBackground("ForestBackground/SunForrestBgPh01");
            background.TransitionTo("ForestBackground/RedForrestBgPh01");
            background.TransitionTo("JungleBackground/JungleBgPh01");
        });

        Assert.Equal((true, false), (background.Sprite1.Enabled, background.Sprite2.Enabled));
        Assert.EndsWith("JungleBgPh01", background.Sprite1.Sprite!.Name);
    }

    private string TextAfter(double seconds)
    {
        _host.RunFor(seconds);
        return _label.Text;
    }
}
