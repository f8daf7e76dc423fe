namespace Farhold.Game.Tests.Idle;

/// <summary>What the Combat tab copies from its last picture rather than draw again.</summary>
public sealed class FightPictureTests : IDisposable
{
    private const int Seconds = 8;

    private readonly Playtester _kept = Watch();
    private readonly Playtester _drawn = Watch();

    public void Dispose()
    {
        _kept.Dispose();
        _drawn.Dispose();
    }

    [Fact]
    public void EveryPictureOfABusyFightIsTheOneThatDrawingItAllAgainGives()
    {
        foreach (var player in new[] { _kept, _drawn })
        {
            player.ReceiveScene(IdleGameScene.Combat);
            player.ReceiveLog(CombatScript.Brawl(Seconds));
        }

        // Attacks, hits, floating figures, bobbing, buffs, and at the end a death and the zoom that follows it.
        List<string> differences = [];
        for (var frame = 0; frame < (Seconds + 3) * 60 && differences.Count < 5; frame++)
        {
            _kept.Host.RunFrames();
            _drawn.Host.RunFrames();
            foreach (var renderer in _drawn.App.Scene.FindComponents<SpriteRenderer>())
                renderer.KeepsDrawing = false;

            using var kept = _kept.Host.Draw().PeekPixels();
            using var drawn = _drawn.Host.Draw().PeekPixels();
            var keptPixels = kept.GetPixelSpan<uint>();
            var drawnPixels = drawn.GetPixelSpan<uint>();
            if (!keptPixels.SequenceEqual(drawnPixels))
            {
                var at = keptPixels.CommonPrefixLength(drawnPixels);
                differences.Add($"frame {frame} at ({at % kept.Width}, {at / kept.Width})");
            }
        }

        Assert.Empty(differences);
    }

    private static Playtester Watch()
    {
        var player = Playtester.InGame(hero => hero.Level(24).Outfitted(), prepare: it => it.TakesPictures = false);
        player.OpenScreen(IngameState.Combat);
        return player;
    }
}
