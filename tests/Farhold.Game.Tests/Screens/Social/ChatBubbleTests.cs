/*
 * Offers lines to a chat bubble at chosen moments of its growing, showing and shrinking, and reads
 * which one its label holds.
 */
using Farhold.Engine.Hosting;
using Farhold.Game.Map.Heroes;

namespace Farhold.Game.Tests.Screens.Social;

public sealed class ChatBubbleTests
{
    [Fact]
    public void Only_newer_lines_are_shown_and_never_while_the_bubble_grows_or_shrinks()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject().With(new Label(), out var label);
        var bubble = new ChatBubble
        {
            Root = root,
            ChatText = label,
            GrowTime = 1,
            ShowTime = 2,
            ShrinkTime = 1,
        };
        host.Add(new SceneObject().WithChildren(root).With(bubble));

        // "showing" arrives at 0.5 s and waits until growth ends at 1 s; "stale" is no newer and
        // is dropped. "again" arrives at 3.5 s, mid-shrink, and appears when the bubble regrows
        // from 4 s. At 5.75 s it stands at full size.
        Assert.Equal("growing", Offer("growing", time: 1, thenWait: 0.5));
        Assert.Equal("growing", Offer("showing", time: 2, thenWait: 0.25));
        Assert.Equal("showing", Offer("stale", time: 2, thenWait: 2.75));
        Assert.Equal("showing", Offer("again", time: 3, thenWait: 0.25));
        Assert.Equal("again", Offer("older", time: 1, thenWait: 2));
        Assert.Equal(1, root.LocalScale.X, tolerance: 0.1);
        host.RunFor(3);
        Assert.Equal(0, root.LocalScale.X);

        string Offer(string text, int time, double thenWait)
        {
            bubble.ShowText(text, DateTime.UnixEpoch.AddSeconds(time));
            host.RunFor(thenWait);
            return label.Text;
        }
    }
}
