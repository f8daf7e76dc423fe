namespace Farhold.Game.Tests.App.Logging;

public sealed class RepeatFilterTests
{
    [Fact]
    public void A_remark_that_comes_back_is_written_whole_once_then_only_at_each_power_of_ten_with_its_count()
    {
        var written = new List<string>();
        var filter = new RepeatFilter((_, line) => written.Add(line));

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
}
