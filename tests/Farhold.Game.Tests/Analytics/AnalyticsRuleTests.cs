/*
 * Checks how messages are turned into analytics events, without playing the game. Messages go out
 * through Analytics.Send, and requests through RequestInspector; the Sink, an analytics system of
 * the test's own, collects the resulting names and parameters in a list. The clock is taken from
 * the stage's host, so a test can move time forward by hand.
 */
using Common.Services;
using Farhold.Game.Tests.App;

namespace Farhold.Game.Tests;

/// <summary>The rules by which messages become events, read at a sink of the test's own.</summary>
public sealed class AnalyticsRuleTests : IDisposable
{
    private readonly CoreServices _stage = new();
    /// <summary>
    /// Created after the stage, because field initialisers run in order and the sink hands its base
    /// class the Services as they stand at that moment.
    /// </summary>
    private readonly Sink _sink = new();

    public AnalyticsRuleTests() => ServiceLocator<ITimeService>.Service = new TimeService(_stage.Host.Time);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Parameters_keep_their_declared_order_and_drop_the_empty_ones()
    {
        var sent = new AnalyticsEventBase("probe")
        {
            previous = "z",
            id = "",
            context = " ",
            group_id = "a",
        };

        // The order differs from the initialiser's above, and only the empty id is dropped: a
        // single space counts as a value.
        Assert.Equal(["group_id", "context", "previous"], sent.GetParameters().Keys);
    }

    /// <summary>
    /// A second shop visit counts again after 30 seconds but not after 28; a second skills visit is
    /// dropped even after 600, and a tower visit is not reported at all.
    /// </summary>
    [Theory]
    [InlineData(UIActionId.ShopVisited, 28, 1)]
    [InlineData(UIActionId.ShopVisited, 30, 2)]
    [InlineData(UIActionId.CombatScreenVisited, 5, 1)]
    [InlineData(UIActionId.SkillsVisited, 600, 1)]
    [InlineData(UIActionId.TowerVisited, 600, 0)]
    public void Repeated_visits_are_thinned_out(UIActionId id, int secondsApart, int expected)
    {
        Analytics.Send(new UIActionMessage(id));
        _stage.Host.Time.Advance(TimeSpan.FromSeconds(secondsApart));
        Analytics.Send(new UIActionMessage(id));

        Assert.Equal(expected, _sink.Events.Count);
    }

    [Fact]
    public void Milestones_carry_their_trace_and_creation_steps_count_once()
    {
        Analytics.Send(new TimeToPlayMessage { Time = 5, Source = "tap" });
        Analytics.Send(new TimeToPlayMessage { Time = 7.5f, Source = "select" });
        Analytics.Send(new SingleActionMessage());
        Analytics.Send(new SingleActionMessage());

        Assert.Equal(["time_to_play", "time_to_play", "single_action"], _sink.Events.Select(sent => sent.Name));
        var second = _sink.Events[1].Parameters;
        // The second event holds the time since the first, 7.5 - 5 = 2.5, and the sources so far
        // in order.
        Assert.Equal(("7.5", "2.5", "tap,select"), (second["time"], second["details"], second["context"]));
    }

    [Fact]
    public void A_consumable_and_its_buffs_share_a_group()
    {
        var change = new WorldBuffChangeDto { WorldBuffId = "might", ReplacedWorldBuffId = "haste" };

        Analytics.Send(
            new ConsumableUsedMessage(
                new ItemDto { ItemId = "potion" }.ToMessage(),
                [new() { WorldBuffChange = [change] }]
            )
        );

        // The item's own event comes first and the applied buff second; the shared group id links
        // them.
        var (used, applied) = (_sink.Events[0].Parameters, _sink.Events[1].Parameters);
        Assert.Equal(("potion", "might", "haste"), (used["id"], applied["id"], applied["previous"]));
        Assert.Equal(used["group_id"], applied["group_id"]);
    }

    [Fact]
    public void No_credential_is_part_of_a_reported_request()
    {
        // The three values to be kept out all contain the word secret, so one search covers them.
        var session = new VelmoSessionTokenDto { FullJson = "second-secret" }.ToMessage();
        var login = new LoginRequestDto { AccessToken = "first-secret" }.ToMessage();

        var receipt = new PurchaseInfoDto
        {
            VirtualProductName = "gems_1",
            PurchaseId = "purchase-1",
            TransactionId = "third-secret",
        }.ToMessage();

        RequestInspector.HandleRequestResponseAction("Player", 1, login, session, 0, "", TimeSpan.Zero);
        RequestInspector.HandleRequestResponseAction(
            "Shop",
            2,
            receipt,
            new ShopRewardDto().ToMessage(),
            0,
            "",
            TimeSpan.Zero
        );

        Assert.Equal(2, _sink.Events.Count);
        Assert.All(
            _sink.Events,
            sent => Assert.DoesNotContain(sent.Parameters.Values, value => value.Contains("secret"))
        );
        // An event without any details would pass the check above, so the purchase id must still
        // be there.
        Assert.Contains(_sink.Events[1].Parameters.Values, value => value.Contains("purchase-1"));
    }

    private sealed class Sink() : AnalyticsSystemBase(Services.GameClient, Services.Messenger)
    {
        public List<(string Name, Dictionary<string, string> Parameters)> Events { get; } = [];

        public override void LogEvent(string eventName, Dictionary<string, string> parameters) =>
            Events.Add((eventName, parameters));
    }
}
