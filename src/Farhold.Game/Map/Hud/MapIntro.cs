/*
 * Gathers the popups that are due when the map opens and plays them as one intro, followed by the
 * survey. Show asks for a death, a new level and an offer in that order; OnPlayerDeathAndRespawn
 * presents a death that happens later. What was presented is kept in the stored settings, while
 * RunFlags is shared through the application's slots and lasts for one run. Several checks also
 * write their mark, so asking twice gives a different answer.
 */
using Farhold.Game.App.Splash;
using Farhold.Game.Idle;
using Farhold.Game.Screens.Hero;
using Farhold.Game.Sdk.Adapters;

namespace Farhold.Game.Map.Hud;

/// <summary>Presents what has happened since the player last saw the map: a death, a new level, an offer that is due.</summary>
internal sealed class MapIntro(CancellationToken ct)
{
    public const string NextTimeToPresentLoginOfferKey = "NextTimeToPresentOffer";
    /// <summary>
    /// Holds the earliest time for the next offer, although the stored text says Last. With another
    /// text, saved values would go unread and the offer would be due at once.
    /// </summary>
    public const string NextTimeToPresentTriggeredOfferKey = "LastTimeToPresentTriggeredOffer";
    public const string PresentDeathKey = "LastPresentedDeathTime";
    public const string PresentLevelUpKey = "LastPresentedPlayerLevel";

    private readonly RunFlags _run = GameApplication.Current.Slots.GetOrCreate<RunFlags>();

    public static int LastTriggeredOfferLevel => Stored.GetInt(Shop.LastTriggeredOfferLevelKey, 1);

    private static StoredSettings Stored => GameApplication.Current.Settings;
    private static DateTime Now => Services.Time.UtcNow;
    private static IHeroView Hero => Services.GameClient.Hero.View;
    /// <summary>
    /// Counts as 1 while no level is known, which holds back both the level-up screen and the login
    /// offer.
    /// </summary>
    private static int Level => Hero.LevelData.Value?.Level.Value ?? 1;

    public async Task Show()
    {
        if (Services.UiService.Dialogs.CurrentDepth != 0)
            return;

        List<BaseInteractionFlow> introPopups = [];
        if (CheckPlayerDeathRespawn())
            introPopups.Add(new TimelessDeathPopupFlow(ct));

        await AddLevelUpPopupIfDue(introPopups);
        AddOfferIntroPopupIfReady(introPopups);

        var intro = new IntroFlow();
        intro.RegisterPopups(introPopups);
        await intro.PlayIntro();
        ShowSurvey();
    }

    public void OnPlayerDeathAndRespawn()
    {
        if (!CheckPlayerDeathRespawn())
            return;

        Services.Operations.AddOperation(
            new Operation(PresentDeath, LayerName.All, 0, new(OperationMetadata.OperationSource.TimelessDeathPopup)),
            OperationQueueStrategy.Queue
        );
    }

    /// <summary>Whether a death has not been presented yet. On a fresh install, those before it count as presented.</summary>
    private static bool CheckPlayerDeathRespawn()
    {
        var presented = Stored.GetDate(PresentDeathKey);
        // False when either side is null, so with nothing stored only the mark is set. Since a new
        // death is marked here too, Show and OnPlayerDeathAndRespawn don't both present it.
        var isNew = Hero.LastDeathInfo.Value?.LastDeathRespawn.Value > presented;
        if (presented is null || isNew)
            Stored.SetDate(PresentDeathKey, Now);
        return isNew;
    }

    /// <summary>
    /// A comparison with null is false, so a key that was never stored is due. Turning this into
    /// Now &gt;= date would make it never due.
    /// </summary>
    private static bool IsDue(string key) => !(Now < Stored.GetDate(key));

    private async Task PresentDeath()
    {
        await Services.UiService.Dialogs.PopAll();
        await new TimelessDeathPopupFlow(ct).Create();
    }

    private async Task AddLevelUpPopupIfDue(List<BaseInteractionFlow> introPopups)
    {
        var level = Level;
        if (level == 1 || level == Stored.GetInt(PresentLevelUpKey, 1))
            return;

        // Stored before the awaits, so a failure there doesn't bring the same level up again.
        Stored.SetInt(PresentLevelUpKey, level);

        // Must run before AddOfferIntroPopupIfReady, which clears ShouldTriggerLoginOffer and
        // picks the offer.
        if (_run.ShouldTriggerLoginOffer || level != LastTriggeredOfferLevel)
            await Shop.TryInjectOffer(level);
        await Services.Loading.Hide();

        introPopups.Add(new LevelUpScreenFlow(ct));
    }

    private void AddOfferIntroPopupIfReady(List<BaseInteractionFlow> introPopups)
    {
        if (!FeatureKillSwitch.AreShopOfferPopupsEnabled())
            return;

        // Asked even if a triggered offer then takes precedence, and a yes already moves the login
        // offer's next date. With the popups switched off this isn't reached, and the run's flag
        // stays set.
        var isLoginOfferDue = ShouldLoginOfferBeTriggered();
        var product = GetTriggeredOfferIfReady() ?? (isLoginOfferDue ? Shop.TryGetRandomProduct(true) : null);
        if (product is not null)
            introPopups.Add(new TriggeredShopOfferPopupFlow(ct, product));
        _run.ShouldTriggerLoginOffer = false;
    }

    private bool ShouldLoginOfferBeTriggered()
    {
        if (Level == 1 || !_run.ShouldTriggerLoginOffer || !IsDue(NextTimeToPresentLoginOfferKey))
            return false;

        Stored.SetDate(NextTimeToPresentLoginOfferKey, Now.AddMinutes(Services.Shop.GetPresentLoginOfferInterval()));
        return true;
    }

    private static ProductView? GetTriggeredOfferIfReady()
    {
        // The next date moves only when a product was found; without one, the next visit tries
        // again.
        if (!IsDue(NextTimeToPresentTriggeredOfferKey) || Shop.TryGetRandomTriggeredProduct() is not { } product)
            return null;

        Stored.SetDate(
            NextTimeToPresentTriggeredOfferKey,
            Now.AddMinutes(Services.Shop.GetPresentTriggeredOfferInterval())
        );
        return product;
    }

    private void ShowSurvey()
    {
        // The first intro of a run only sets the flag, so the survey comes from the second on. A
        // Show that stops at an open dialog doesn't count.
        if (_run.ShouldShowSurvey)
            Services.Velmo.Ads.Show(AdPlacementClientCodeId.Survey);
        _run.ShouldShowSurvey = true;
    }

    /// <summary>What one visit of the map leaves for the next, until the game is closed.</summary>
    private sealed class RunFlags
    {
        public bool ShouldShowSurvey { get; set; }
        public bool ShouldTriggerLoginOffer { get; set; } = true;
    }
}
