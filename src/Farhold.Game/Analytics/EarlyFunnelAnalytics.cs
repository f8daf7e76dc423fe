/*
 * Translates hub messages and client responses into the flat events that are sent. Map covers
 * messages that give at most one event, while the On methods handle those that need state or give
 * several events. State kept between calls serves to trace the way to play, to send single actions
 * once and to tell new areas from known ones. The constructor hooks everything up, and shutdown
 * releases it in two steps: the base class drops the message subscriptions, then OnShutdown drops
 * the hooks on the client.
 */
namespace FHA;

/// <summary>Turns nearly every analytics message, and the answers to two requests, into events.</summary>
public sealed class EarlyFunnelAnalytics : AnalyticsHandlerBase
{
    private const string OpenChestGroup = "open_chest";
    private const string ConsumableGroup = "consumable_used";

    /// <summary>
    /// Sources of the time-to-play messages so far, in order of arrival; the list only grows, as
    /// each event repeats the whole path.
    /// </summary>
    private readonly List<string?> _timeToPlayTrace = [];
    /// <summary>
    /// Actions already reported. It is not emptied, so an action gives one event in the life of
    /// this handler.
    /// </summary>
    private readonly HashSet<SingleActionMessage.SingleAction> _singleActions = [];
    private readonly UIActionFilter _uiActions = new();
    private float _lastTimeToPlayTime;
    /// <summary>
    /// A copy of the areas at the last change, which OnExploredAreasChanged compares with the new
    /// list.
    /// </summary>
    private List<int> _exploredAreas;

    /// <summary>
    /// Reads Client and Messenger at once, so the analytics system must have set both before it
    /// builds its handlers.
    /// </summary>
    public EarlyFunnelAnalytics(AnalyticsSystemBase analytics)
        : base(analytics)
    {
        RegisterMessages();
        Client.Player.Controller.RegisterResponseCallback<CreateHeroRequest, CreateHeroResponse>(
            Client.Player.Controller.CreateHeroId,
            OnCreateHero
        );
        Client.Chest.Controller.RegisterResponseCallback<ChestPair, ItemCurrencyCollection>(
            Client.Chest.Controller.OpenId,
            OnOpenChest
        );
        // The copy is taken before subscribing, so the first change already has something to be
        // compared with. Spreading into a new list keeps later changes of the view's collection
        // out of it.
        _exploredAreas = [.. Client.Hero.View.ExploredAreas];
        Client.Hero.View.ExploredAreas.ModifiedValue += OnExploredAreasChanged;
    }

    protected override void OnShutdown()
    {
        // These hooks were made on the client and not through Register, so the base class does not
        // know of them. Each one added in the constructor needs its counterpart here, or the
        // client would go on calling a handler that was shut down.
        Client.Hero.View.ExploredAreas.ModifiedValue -= OnExploredAreasChanged;
        Client.Player.Controller.UnregisterResponseCallback(Client.Player.Controller.CreateHeroId);
        Client.Chest.Controller.UnregisterResponseCallback(Client.Chest.Controller.OpenId);
    }

    private void RegisterMessages()
    {
        Map<LoginMessage>(m => new LoginAnalyticsEvent(m.Time, m.Attempts, m.Source));
        Map<FirstInteractionMessage>(m => new FirstInteractionAnalyticsEvent(m.Time));
        Register<TimeToPlayMessage>(OnTimeToPlay);
        Map<QuestMessage>(m => new QuestActionAnalyticsEvent(
            m.QuestId,
            m.IsDynamic,
            m.Action,
            m.GroupContext,
            m.GroupId,
            m.Amount
        ));
        Map<GuildInviteActionMessage>(m => new GuildInviteAnalyticsEvent(m.GuildId, m.OtherHeroId, m.Action));
        Map<GuildActionMessage>(m => new GuildActionAnalyticsEvent(m.GuildId, m.OtherHeroId, m.Info, m.Action));
        Map<GuildCreatedMessage>(m => new GuildCreatedAnalyticsEvent(m.GuildId, m.Name));
        Map<ClientErrorAnalyticsMessage>(m => new ClientErrorAnalyticsEvent(m.Message, m.StackTrace, m.Source, m.Data));
        Map<ChestReceivedMessage>(m => new ReceiveChestAnalyticsEvent(m.Id, m.Source, m.GroupContext, m.GroupId));
        Register<ConsumableUsedMessage>(OnConsumableUsed);
        // A message without a packet maps to null, and so to no event.
        Map<GamePacketSentAnalyticsMessage>(m =>
            m.Packet is { } packet ? new GamePacketSentAnalyticsEvent(packet) : null
        );
        Map<CurrencyChangeMessage>(m => new CurrencyChangeAnalyticsEvent(
            m.GroupId,
            m.GroupContext,
            m.Context,
            m.Source,
            m.Details,
            m.Currency,
            m.Id,
            m.Rarity
        ));
        Map<RequestPerformedMessage>(m => new RequestPerformedAnalyticsEvent(
            m.Controller,
            m.FieldId,
            m.Duration,
            m.ErrorCode,
            m.ErrorMessage,
            m.RequestJson,
            m.ResponseJson
        ));
        Map<AppRatingPopupClosedMessage>(m => new AppRatingPopupClosedEvent(m.TimesShown, m.Action));
        // The filter decides by id alone whether the action becomes an event; details and context
        // play no part.
        Map<UIActionMessage>(m => _uiActions.Admit(m.Id) ? new UIActionEvent(m.Id, m.Details, m.Context) : null);
        // HashSet.Add returns true only for a value that was not there: the first message for an
        // action gives an event, a repeat gives null.
        Map<SingleActionMessage>(m => _singleActions.Add(m.Action) ? new SingleActionAnalyticsEvent(m.Action) : null);
        Map<TowerFightStartedMessage>(m => new TowerFightStartedAnalyticsEvent(m.TowerId, m.WaveId, m.PaymentContext));
        Map<WorldEncounterFightStartedMessage>(m => new WorldEncounterFightStartedAnalyticsEvent(
            m.EncounterId,
            m.PaymentContext,
            m.Timeless,
            m.PersistentHealth
        ));
        Map<ExternalNetworkProviderLoginMessage>(m => new ExternalNetworkProviderLoginAnalyticsEvent(
            m.Provider,
            m.ErrorCode
        ));
        Map<ExternalNetworkProviderAddMessage>(m => new ExternalNetworkProviderAddAnalyticsEvent(
            m.Provider,
            m.ErrorCode
        ));
        Map<ObjectiveActionMessage>(m => new ObjectiveActionAnalyticsEvent(
            m.Action,
            m.ObjectiveId,
            m.Details,
            m.GroupId,
            m.Timeless
        ));
        Map<ItemReceivedAnalyticsMessage>(m => new ItemReceivedAnalyticsEvent(m.Context, m.Source, m.Item));
        Map<TravelAnalyticsMessage>(m => new TravelAnalyticsEvent(m.RouteId, m.PaymentType));
        Map<ZoneActionAnalyticsMessage>(m => new ZoneActionAnalyticsEvent(m.ZoneName, m.ZoneAction));
        Map<CrashSentAnalyticsMessage>(m => new CrashSentAnalyticsEvent(m.LogString, m.StackTrace, m.Metadata));
        Map<ProductClickedAnalyticsMessage>(m => new ProductClickedAnalyticsEvent(
            m.Product.VirtualProductName.Value,
            m.IsAvailable,
            m.VisibleVirtualProducts
        ));
        Map<PopupActionAnalyticsMessage>(m => new PopupActionAnalyticsEvent(
            m.Product.VirtualProductName.Value,
            Shop.GetPropertyOrDefault(m.Product.Properties, "Title", ""),
            $"{m.PopupType}",
            $"{m.PopupAction}"
        ));
    }

    /// <summary>One event per message, or none where the mapping gives none.</summary>
    private void Map<T>(Func<T, AnalyticsEventBase?> toEvent)
        where T : AnalyticsMessage =>
        Register<T>(message =>
        {
            if (toEvent(message) is { } analyticsEvent)
                LogEvent(analyticsEvent);
        });

    /// <summary>
    /// The second figure is the time since the previous message. For time 3 from "a" and then 8
    /// from "b", the second event carries 8, 5 and "a,b". The first difference equals its own time,
    /// as the last time starts at zero.
    /// </summary>
    private void OnTimeToPlay(TimeToPlayMessage message)
    {
        _timeToPlayTrace.Add(message.Source);
        LogEvent(
            new TimeToPlayAnalyticsEvent(
                message.Time,
                message.Time - _lastTimeToPlayTime,
                string.Join(',', _timeToPlayTrace)
            )
        );
        // Updated only after the event is built, which still needs the old value for the
        // difference.
        _lastTimeToPlayTime = message.Time;
    }

    private void OnConsumableUsed(ConsumableUsedMessage message)
    {
        // One id for the consumable and all its buffs: using an item that changes two world buffs
        // gives three events that can be matched through it.
        var groupId = NewGroupId();
        LogEvent(new ConsumableUsedAnalyticsEvent(groupId, ConsumableGroup, message.Item.ItemId.Value));
        foreach (var change in message.Consequences.SelectMany(consequence => consequence.WorldBuffChange))
        {
            LogEvent(
                new WorldBuffAppliedAnalyticsEvent(
                    groupId,
                    ConsumableGroup,
                    change.WorldBuffId,
                    $"{change.Category}",
                    change.ReplacedWorldBuffId
                )
            );
        }
    }

    /// <summary>
    /// Logged for failures too, unlike the opening of a chest; the event is given the whole
    /// response along with the class and name that were requested.
    /// </summary>
    private void OnCreateHero(CreateHeroRequest request, IResponse<CreateHeroResponse> response) =>
        LogEvent(new HeroCreatedAnalyticsEvent(request.HeroClass.Value, request.Name.Value, response));

    private void OnOpenChest(ChestPair request, IResponse<ItemCurrencyCollection> response)
    {
        // A failed opening gives no event, and its payload is not touched.
        if (!response.Success)
            return;

        // The chest comes from the request and the loot from the response. A chest with two
        // currencies and three items gives 1 + 2 + 3 = 6 events with the same group id.
        var (groupId, chest, loot) = (NewGroupId(), request.ToDto(), response.Payload.ToDto());
        LogEvent(new ChestOpenedAnalyticsEvent(groupId, OpenChestGroup, chest, "unknown"));
        // The chest's id travels as the details of each currency event, which names the chest
        // beside the shared group id.
        foreach (var currency in loot.Currencies)
        {
            LogEvent(
                new CurrencyChangeAnalyticsEvent(
                    groupId,
                    OpenChestGroup,
                    "chest_open",
                    CurrencyChangeSource.ChestShop,
                    chest.ChestId,
                    currency,
                    itemId: "",
                    Rarity.Trash
                )
            );
        }
        foreach (var item in loot.Items)
            LogEvent(new ItemReceivedAnalyticsEvent(groupId, OpenChestGroup, chest, item));
    }

    private void OnExploredAreasChanged(List<int> areas)
    {
        // Several at once is the first fill of the list, and no discovery.
        if (areas.Except(_exploredAreas).ToList() is [var discovered])
            LogEvent(new AreaDiscoveredAnalyticsEvent(discovered));
        // Replaced in every case, also when nothing was logged. After a first fill with 1, 2 and
        // 3, a change to 1, 2, 3 and 7 therefore leaves just 7 as new.
        _exploredAreas = [.. areas];
    }
}
