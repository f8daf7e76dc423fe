/*
 * Checks that RepeatFilter writes a remark unchanged the first time and afterwards only when its
 * count reaches a power of ten. Each test sends warnings through a filter whose sink collects the
 * lines, then compares the whole list, so a line too many fails as surely as a missing one.
 */
namespace Farhold.Game.Tests.App.Logging;

public sealed class RepeatFilterTests
{
    [Fact]
    public void A_remark_that_comes_back_is_written_whole_once_then_only_at_each_power_of_ten_with_its_count()
    {
        var written = new List<string>();
        var filter = new RepeatFilter((_, line) => written.Add(line));

        // The changing number must not make each remark a new one: the 120 attempts count together
        // and are written at 1, 10 and 100, the later two without their second line.
        for (var attempt = 1; attempt <= 120; attempt++)
            filter.Write(LogSeverity.Warning, $"Lost after {attempt} ms\n   at Somewhere");
        filter.Write(LogSeverity.Warning, "Another remark");

        Assert.Equal(
            [
                "Lost after 1 ms\n   at Somewhere",
                "Lost after 10 ms (10 times so far)",
                "Lost after 100 ms (100 times so far)",
                "Another remark",
            ],
            written
        );
    }

    [Fact]
    public void Remarks_count_as_the_same_when_only_their_runs_of_the_digits_0_to_9_differ()
    {
        var written = new List<string>();
        var filter = new RepeatFilter((_, line) => written.Add(line));
        string[] remarks =
        [
            "7 lost on port 7780",
            "12 lost on port 80\n   at Elsewhere",
            "1 lost on port 8 0",
            "٣ lost on port 80",
            "x lost on port 80",
        ];
        foreach (var remark in remarks)
            filter.Write(LogSeverity.Warning, remark);
        // The first two remarks already count as this one, as runs of any length match and only
        // first lines are compared, so 2 + 8 reaches 10. "8 0" is two runs and stays separate.
        for (var more = 0; more < 8; more++)
            filter.Write(LogSeverity.Warning, "99 lost on port 1");

        Assert.Equal(
            [
                "7 lost on port 7780",
                "1 lost on port 8 0",
                "٣ lost on port 80",
                "x lost on port 80",
                "99 lost on port 1 (10 times so far)",
            ],
            written
        );
    }
}
