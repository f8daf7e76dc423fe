/*
 * Checks when the rating prompt is offered: on accepting a listed quest and on closing the idle
 * report. The operations service is replaced by a stub that counts calls, so an offer is a rise of
 * _offers. Start must run before the events are published, since it creates the service that
 * reacts to them.
 */
using Farhold.Game.Sdk.Rating;
using Farhold.Game.Tests.App;

namespace Farhold.Game.Tests.Sdk;

public sealed class RatingTests : IDisposable
{
    private readonly CoreServices _core = new();
    private int _offers;

    /// <summary>
    /// Runs after the field initialisers, so the stub replaces what the core services have set up.
    /// The count is raised before the comparison, so each call returns true.
    /// </summary>
    public RatingTests() =>
        ServiceLocator<IOperationsService>.Service = Stand.In<IOperationsService>(_ => ++_offers > 0);

    public void Dispose() => _core.Dispose();

    [Theory]
    [InlineData(true, "listed", null, 1)]
    [InlineData(true, "Listed", null, 0)]
    [InlineData(false, "listed", null, 0)]
    [InlineData(true, "listed", AppRatingPopupClosedMessage.AppRatingPopupAction.No, 0)]
    [InlineData(true, "listed", AppRatingPopupClosedMessage.AppRatingPopupAction.Later, 1)]
    public void AListedQuestPromptsUntilThePlayerHasAnswered(
        bool enabled,
        string quest,
        AppRatingPopupClosedMessage.AppRatingPopupAction? answer,
        int offers
    )
    {
        Start(enabled);
        if (answer is { } given)
            RatePromptHelper.OnAnswerClicked(given);

        Services.Messenger.Publish(
            new QuestAcceptedTutorialEvent { QuestState = new QuestStateDto { QuestId = quest } }
        );

        Assert.Equal(offers, _offers);
    }

    [Fact]
    public void TheIdleReportPromptsOnlyAfterAnEarlierPromptAndAFullInterval()
    {
        Start(enabled: true);
        // Without a stored prompt date, even 1000 hours bring no offer.
        Assert.Equal(0, OffersAfter(hours: 1000));

        RatePromptHelper.StoreLastPromptDate();
        // The count adds up over the calls: 71.9 hours are too few, 72.1 give the first offer and
        // restart the interval, one hour more adds nothing, and 73 give the second.
        Assert.Equal([0, 1, 1, 2], [OffersAfter(71.9), OffersAfter(0.2), OffersAfter(1), OffersAfter(72)]);
    }

    private static void Start(bool enabled)
    {
        Services.Config.Update(
            $$"""{ "Rate": { "Enabled": {{(enabled ? "true" : "false")}}, "PromptQuestIds": ["listed"], "PromptInterval": 72, "PromptIntervalEnabled": true } }"""
        );
        new RateService().Init();
    }

    private int OffersAfter(double hours)
    {
        _core.Host.Time.Advance(TimeSpan.FromHours(hours));
        Services.Messenger.Publish(new IdleHistoryReportDismissedEvent());
        return _offers;
    }
}
