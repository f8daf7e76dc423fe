/*
 * Checks the shared sprite content: sprites paint something, paths are unique and unknown icons
 * fail clearly. The sprite test picks a group by path, paints each member with Paint and, once
 * none is blank, passes the bitmaps to SaveSheet, which lays them out on one picture for people to
 * look at.
 */
using Farhold.Engine;
using Farhold.Engine.Rendering;
using Farhold.Game.Art;

namespace Farhold.Game.Tests.Art;

public sealed class SharedSpriteTests
{
    private const int SheetWidth = 1600;
    private const int Margin = 10;

    /// <summary>Also saves a contact sheet of each group.</summary>
    [Theory]
    [InlineData("gear", "Items/Equipment", 96)]
    [InlineData("goods", "Items/(Consumable|Material|Quest|Reputation|Jewel)", 96)]
    [InlineData("skills", "Skills/", 112)]
    [InlineData("portraits", "CombatIcons/|PoiIcons/|ClassIcons/Class_(Icon|Rounded)", 96)]
    [InlineData("heroes", "ClassIcons/Class_Full", 680)]
    [InlineData("objectives", "UI/ObjectiveImages/", 200)]
    [InlineData("tutorial", "UI/Tutorial/", 290)]
    [InlineData("interface", "Frames/|Check|UI/Icons/|UI/UiFrameWork/", 128)]
    public void Every_sprite_paints_something(string sheetName, string pathStart, int height)
    {
        using var app = new GameApplication(new() { Content = [typeof(Palette).Assembly] });
        // The brackets make "^" apply to each alternative; without them "Skills/|Frames/" would
        // match "Frames/" anywhere in a path.
        var paths = app
            .Resources.Paths<Sprite>()
            .Where(path => System.Text.RegularExpressions.Regex.IsMatch(path, $"^({pathStart})"))
            .ToList();
        // An empty group would pass the blank check below without testing anything.
        Assert.NotEmpty(paths);

        var pictures = paths.Select(path => Paint(app.Resources.LoadSprite(path)!, height)).ToList();
        // A sprite fails only if every pixel is fully transparent; the failure lists the paths.
        Assert.Empty(paths.Where((_, index) => pictures[index].Pixels.All(pixel => pixel.Alpha == 0)));
        SaveSheet(sheetName, pictures);
    }

    [Fact]
    public void No_two_tables_claim_the_same_path()
    {
        using var app = new GameApplication(new() { Content = [typeof(Palette).Assembly] });
        Assert.Empty(app.Resources.RepeatedPaths<Sprite>());
    }

    /// <summary>
    /// The last two are names cut short at either end, so the lookup must match a whole name, not a
    /// part.
    /// </summary>
    [Theory]
    [InlineData("no-such-icon")]
    [InlineData("wolf-hea")]
    [InlineData("olf-head")]
    public void An_unknown_icon_is_reported_by_name(string name) =>
        Assert.Contains(name, Assert.Throws<KeyNotFoundException>(() => IconCatalogue.Outline(name)).Message);

    private static SKBitmap Paint(Sprite sprite, int height)
    {
        // Keeps the sprite's proportions at a fixed height: one twice as wide as high becomes 192
        // by 96.
        var picture = new SKBitmap((int)(height * sprite.Width / sprite.Height), height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        sprite.Paint(canvas, SKRect.Create(picture.Width, height));
        return picture;
    }

    /// <summary>
    /// Takes over the bitmaps and disposes of each once drawn. It needs at least one, all of the
    /// same height, and a cell no wider than the sheet, or there would be no columns.
    /// </summary>
    private static void SaveSheet(string name, List<SKBitmap> pictures)
    {
        var (width, height) = (pictures.Max(picture => picture.Width) + Margin, pictures[0].Height + Margin);
        var columns = SheetWidth / width;
        // Rounds the row count up. Pictures 96 wide make cells of 106 and 15 columns, so 31
        // pictures need (31 + 14) / 15 = 3 rows.
        using var sheet = SKSurface.Create(
            new SKImageInfo(SheetWidth, (pictures.Count + columns - 1) / columns * height)
        );
        sheet.Canvas.Clear(Palette.Plum);
        foreach (var (index, picture) in pictures.Index())
        {
            sheet.Canvas.DrawBitmap(
                picture,
                new SKPoint(index % columns * width, index / columns * height),
                SKSamplingOptions.Default
            );
            picture.Dispose();
        }

        using var image = sheet.Snapshot();
        Gallery.Save(name, image);
    }
}
