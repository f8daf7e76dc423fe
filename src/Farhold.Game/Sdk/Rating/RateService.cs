namespace Farhold.Game.Sdk.Rating;

/// <summary>Asks for a rating after certain quests are accepted, and now and then after the idle report.</summary>
public sealed class RateService : IRateService
{
    private RateConfiguration _config = new();

    public RateService()
    {
        Services.Messenger.Subscribe<QuestAcceptedTutorialEvent>(OnQuestAccepted);
        Services.Messenger.Subscribe<IdleHistoryReportDismissedEvent>(_ => OnIdleReportDismissed());
    }

    private bool MayAsk => _config.Enabled && !RatePromptHelper.HasGivenAnswer;

    public void Init() => _config = Services.Config.Get<RateConfiguration>();

    private static void OfferPrompt() =>
        Services.Operations.AddOperation(
            new Operation(
                RatePromptHelper.ShowEnjoyPopup,
                LayerName.Dialog,
                0,
                new(OperationMetadata.OperationSource.RateService)
            ),
            OperationQueueStrategy.Queue
        );

    private void OnQuestAccepted(QuestAcceptedTutorialEvent accepted)
    {
        if (MayAsk && _config.PromptQuestIds?.Contains(accepted.QuestState.QuestId) == true)
            OfferPrompt();
    }

    private void OnIdleReportDismissed()
    {
        if (
            !MayAsk
            || !_config.PromptIntervalEnabled
            || RatePromptHelper.HoursSinceLastPrompt() < _config.PromptInterval
        )
            return;

        OfferPrompt();
        RatePromptHelper.StoreLastPromptDate();
    }

    /// <summary>When the rating prompt may open.</summary>
    [Config("Rate")]
    public sealed class RateConfiguration
    {
        public bool Enabled { get; set; }
        public List<string>? PromptQuestIds { get; set; }

        /// <summary>The hours that must pass since the last prompt before the idle report may open it again.</summary>
        public int PromptInterval { get; set; }

        public bool PromptIntervalEnabled { get; set; }
    }
}
