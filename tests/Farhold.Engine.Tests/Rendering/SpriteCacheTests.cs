/*
 * Checks that SpriteCache, once told to let go of what isn't shown, drops the bakes the next
 * picture doesn't use, and does so one time only. The order matters: bake, LetGoOfUnshown, then
 * draw, with Get standing for a picture's use of a sprite.
 */
using System.Runtime.CompilerServices;
using Farhold.Engine.Hosting;
using Farhold.Engine.Rendering;

namespace Farhold.Engine.Tests.Rendering;

// Alone, since the cache is the whole process's and other tests' pictures would count as the next.
[CollectionDefinition(nameof(SpriteCacheTests), DisableParallelization = true)]
public sealed class SpriteCacheTestsRunAlone;

[Collection(nameof(SpriteCacheTests))]
public sealed class SpriteCacheTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_closed_screens_bakes_are_let_go_once_the_next_picture_leaves_them_out()
    {
        var (kept, closed) = (KeyOf(SKColors.Teal), KeyOf(SKColors.Red));
        _host.Draw();
        var closedBake = Bake(kept, closed);

        SpriteCache.LetGoOfUnshown();
        _host.Draw();
        // Only the kept sprite is asked for between the two drawings, so the second one finds the
        // closed one unused.
        SpriteCache.Get(kept);
        Assert.True(SpriteCache.Has(closed));

        _host.Draw();
        Assert.True(SpriteCache.Has(kept));
        Assert.False(SpriteCache.Has(closed));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Leaving the cache isn't enough: nothing else may hold the bake, or its memory would stay
        // taken.
        Assert.False(closedBake.TryGetTarget(out _));

        // Only once: later pictures keep what they leave out, until the cache is full.
        _host.Draw();
        // Nobody asks for the kept sprite during these two pictures, yet it has to stay.
        _host.Draw();
        Assert.True(SpriteCache.Has(kept));
    }

    private static SpriteCache.Key KeyOf(SKColor colour)
    {
        var sprite = new Sprite(8, 8, (canvas, _) => canvas.Clear(colour));
        return SpriteCache.KeyOf(sprite, sprite.Size, 8, 8, SKColors.White);
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the bake lingers in the test's own frame,
    /// where it could survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<BakedSprite> Bake(SpriteCache.Key kept, SpriteCache.Key closed)
    {
        SpriteCache.Get(kept);
        return new(SpriteCache.Get(closed));
    }
}
