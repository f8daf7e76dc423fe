/*
 * Checks lists whose rows are made from data, both the kind that rebuilds its rows and the kind
 * that keeps them. Open binds the shared list and a row factory to a key, and the tests then
 * change the data, notify the context and look at the rows. xUnit creates a new instance for each
 * case, so the fields start afresh.
 */
using Farhold.Engine.Hosting;

namespace Farhold.Game.Tests.Ui;

public sealed class ListBindTests
{
    private readonly List<int> _data = [.. Enumerable.Range(1, 12)];
    private readonly List<int> _picked = [];
    private readonly UIContext _context = new();

    [Theory]
    [InlineData("Lists/Rebuilt", false)]
    [InlineData("Lists/Kept", true)]
    public void Rows_follow_the_data(string key, bool keepsRows)
    {
        using var stage = Open(key);
        // Held on to so that its survival tells whether the row was kept or replaced.
        var first = stage.Controls("Row/Pick")[0];

        _data.RemoveRange(0, 10);
        // The list was changed in place, so the context has to be told.
        stage.Do(() => _context.Notify(key));
        stage.Frames();
        stage.Tap("Row/Pick", inRowWith: "Row 12");

        Assert.Equal(["Row 11", "Row 12"], stage.Texts.Where(text => text.StartsWith("Row")));
        Assert.Equal(keepsRows, first.Exists());
        Assert.Equal([12], _picked);
    }

    [Fact]
    public void Dragging_a_row_scrolls_the_list_and_is_no_click()
    {
        using var stage = Open("Lists/Rebuilt");
        var from = stage.Controls("Row/Pick")[2].Rect().ScreenCentre;

        stage.Host.Drag(from, from + new Vector2(0, 150));
        stage.Wait(1);

        Assert.Empty(_picked);
        // The drag must really have scrolled, or the absence of a click would prove little.
        Assert.DoesNotContain("Row 1", stage.Texts);
    }

    [Fact]
    public void Rows_keep_their_own_context_inside_nested_nodes()
    {
        _context.AddStaticData("Lists/Title", "Heading");
        using var stage = Open("Inner/Rebuilt");
        Assert.Single(stage.Texts, "Heading");

        // Rebuilding shuts down the rows' contexts, which must not be the list's own.
        stage.Do(() => _context.Notify("Inner/Rebuilt"));
        stage.Do(() => _context.AddStaticData("Lists/Title", "Changed"));

        stage.UntilSees("Changed", seconds: 1);
    }

    /// <summary>
    /// Each row gets its own context, and its action captures that row's number, so a tap on "Row
    /// 12" adds 12 to the picked numbers.
    /// </summary>
    private LayoutStage Open(string key)
    {
        var stage = TestTemplates.Stage();
        _context.AddStaticData(key, _data);
        _context.AddItemMapping<int>(
            key,
            "Tests/Item_Row",
            (_, number) =>
            {
                var row = new UIContext();
                row.AddStaticData("Row/Title", $"Row {number}");
                row.AddAction("Row/Pick", () => _picked.Add(number));
                return row;
            }
        );
        stage.Open("Tests/UI_Lists", _context);
        return stage;
    }
}
