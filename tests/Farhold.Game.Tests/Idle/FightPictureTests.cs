using Farhold.Engine.Rendering;

namespace Farhold.Game.Tests.Idle;

/// <summary>What the Combat tab copies from its last picture rather than draw again.</summary>
public sealed class FightPictureTests : IDisposable
{
    private const int Seconds = 8;
    private const int Frames = (Seconds + 3) * 60;

    // The skills' shades are held still, each at its own amount, over two stretches: one amid the attacks, while
    // effects drift past behind the bar and the skills' pictures beneath the shades are swapped halfway, and one from
    // the last blows to the end.
    private const int SwapAt = 180;
    private static readonly float[] HeldAmounts = [0.62f, 0.35f];
    private static readonly (int From, int Until)[] Holds = [(90, 270), (420, Frames)];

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
        Playtester[] players = [_window, _drawn];
        foreach (var player in players)
        {
            player.ReceiveScene(IdleGameScene.Combat);
            player.ReceiveLog(CombatScript.Brawl(Seconds));
        }
        var shades = players.Select(SkillShades).ToArray();

        // The window keeps its picture from one frame to the next, as a real one does; a bitmap has no surface whose
        // pixels could be copied, so everything on it is drawn.
        var size = new SKImageInfo(_drawn.App.Screen.Width, _drawn.App.Screen.Height);
        using var bitmap = new SKBitmap(size);
        using var canvas = new SKCanvas(bitmap);

        // Attacks, hits, floating figures, bobbing, buffs and cooldowns, and at the end a death and the zoom after it.
        List<string> differences = [];
        for (var frame = 0; frame < Frames && differences.Count < 5; frame++)
        {
            _window.Host.RunFrames();
            _drawn.Host.RunFrames();
            var held = Holds.Any(hold => frame >= hold.From && frame < hold.Until);
            foreach (var (player, images) in players.Zip(shades))
                player.Do(() =>
                {
                    if (frame == SwapAt)
                    {
                        var (first, second) = (IconBeneath(images[0]), IconBeneath(images[1]));
                        (first.Sprite, second.Sprite) = (second.Sprite, first.Sprite);
                    }
                    if (held)
                        foreach (var (image, amount) in images.Zip(HeldAmounts))
                            image.FillAmount = amount;
                });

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
        // Without copies the comparison would show nothing of them.
        var bands = _window.App.Slots.Require<DrawReplay>().Bands;
        Assert.True(bands.Replayed > bands.Drawn / 4, $"{bands}");
    }

    private static Playtester Watch()
    {
        var player = Playtester.InGame(hero => hero.Level(24).Outfitted(), prepare: it => it.TakesPictures = false);
        player.OpenScreen(IngameState.Combat);
        return player;
    }

    /// <summary>The round shades of the hero's skills, in the bar's order.</summary>
    private static List<Image> SkillShades(Playtester player)
    {
        var shades = player
            .Controls("IdleCombatSkill/SkillHold")
            .Select(row => row.GetAllInChildren<UITimeLerpFloatBind>()[0].ImageTargets[0])
            .ToList();
        Assert.Equal(HeldAmounts.Length, shades.Count);
        return shades;
    }

    private static Image IconBeneath(Image shade) => shade.Owner.Parent!.Piece(Inner.Icon).Require<Image>();
}
