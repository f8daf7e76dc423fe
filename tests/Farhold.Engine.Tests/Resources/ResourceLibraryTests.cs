/*
 * Checks how ResourceLibrary finds content by path and what it does when there is none. The
 * library searches this very assembly, so the private static members at the end, marked with
 * attributes, are the content the tests load. They are reached only through those attributes, and
 * changing a path or value there changes what the tests find.
 */
using Farhold.Engine.Rendering;
using Farhold.Engine.Resources;
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Tests.Resources;

public sealed class ResourceLibraryTests
{
    private readonly ResourceLibrary _library = new([typeof(ResourceLibraryTests).Assembly]);

    [Fact]
    public void Every_kind_of_content_is_found_whatever_the_case()
    {
        Assert.Equal("Crate", _library.LoadTemplate("PROPS/crate")?.Name);
        // Comes from the table, not from a member of its own, and is named after the last part of
        // its path.
        Assert.Equal("Barrel", _library.LoadTemplate("props/barrel")?.Name);
        Assert.Equal("Icons/Gold", _library.LoadSprite("icons/gold")?.Name);
        // Face makes a new sprite on each call, so getting the same one twice shows that the
        // library keeps it, whatever the case.
        Assert.Same(_library.LoadSprite("Faces/a"), _library.LoadSprite("faces/A"));
        Assert.NotNull(_library.LoadSprite("Faces/a"));
        Assert.StartsWith("<Sample", _library.LoadText("layouts/popups/ui_sample"));
    }

    [Fact]
    public void A_loaded_material_is_the_callers_own()
    {
        // The change goes to one loaded copy; the next load must still have the width of 1 that
        // Glow sets.
        _library.LoadMaterial("Glow")!.Set("Width", 9);
        Assert.Equal(1, _library.LoadMaterial("Glow")!.GetFloat("Width"));
    }

    [Fact]
    public void Missing_content_is_null_and_reported_and_files_are_out_of_reach()
    {
        List<string> missing = [];
        _library.Missing += (_, path) => missing.Add(path);
        // A file that surely exists, so null shows that paths don't reach the disk.
        var file = typeof(ResourceLibraryTests).Assembly.Location;

        Assert.Null(_library.LoadBytes(file));
        Assert.Null(_library.LoadSprite("Props/Crate"));
        Assert.Null(_library.LoadSprite(""));
        Assert.Null(_library.Find<Sprite>("Optional"));
        // Props/Crate is a template but no sprite, so it counts as missing. The empty path and
        // Find give null without a report.
        Assert.Equal([file, "Props/Crate"], missing);
        Assert.Throws<KeyNotFoundException>(() => _library.Instantiate("Nothing"));
    }

    [Template("Props/Crate")]
    private static SceneObject Crate() => new();

    [TemplateTable]
    private static Template[] Props() => [new("Props/Barrel", Crate)];

    [SpriteTable]
    private static IEnumerable<(string Path, Sprite Sprite)> Icons() => [("Icons/Gold", Blank())];

    /// <summary>
    /// Answers for a whole family of paths; null says that it has no such sprite.
    /// </summary>
    [SpriteTable]
    private static Sprite? Face(string path) => path.StartsWith("Faces/") ? Blank() : null;

    [Resource("Glow")]
    private static Material Glow() => new Material().Set("Width", 1);

    private static Sprite Blank() => new(1, 1, (_, _) => { });
}
