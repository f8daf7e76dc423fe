namespace Farhold.Game.Tests.Idle;

/// <summary>What the Combat tab copies from its last picture rather than draw again.</summary>
public sealed class FightPictureTests : IDisposable
{
    private const int Seconds = 8;

    private readonly Playtester _window = Watch();
    private readonly Playtester _drawn = Watch();

    public void Dispose()
    {
        _window.Dispose();
        _drawn.Dispose();
    }

    [Fact]
    public void EveryPictureOfABusyFightIsTheOneThatDrawingItAllAgainGives()
    {
        foreach (var player in new[] { _window, _drawn })
        {
            player.ReceiveScene(IdleGameScene.Combat);
            player.ReceiveLog(CombatScript.Brawl(Seconds));
        }

        // The window keeps its picture from one frame to the next, as a real one does; a bitmap has no surface whose
        // pixels could be copied, so everything on it is drawn.
        var size = new SKImageInfo(_drawn.App.Screen.Width, _drawn.App.Screen.Height);
        using var bitmap = new SKBitmap(size);
        using var canvas = new SKCanvas(bitmap);

        // Attacks, hits, floating figures, bobbing, buffs and cooldowns, and at the end a death and the zoom after it.
        List<string> differences = [];
        for (var frame = 0; frame < (Seconds + 3) * 60 && differences.Count < 5; frame++)
        {
            _window.Host.RunFrames();
            _drawn.Host.RunFrames();
            using var shown = _window.Host.Draw().PeekPixels();
            _drawn.Host.Do(() => _drawn.App.Draw(canvas));
            var shownPixels = shown.GetPixelSpan();
            var drawnPixels = bitmap.GetPixelSpan();
            if (!shownPixels.SequenceEqual(drawnPixels))
            {
                var at = shownPixels.CommonPrefixLength(drawnPixels) / sizeof(uint);
                differences.Add($"frame {frame} at ({at % size.Width}, {at / size.Width})");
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
