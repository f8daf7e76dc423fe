using static FHA.AppRatingPopupClosedMessage;

namespace Farhold.Game.Sdk.Rating;

/// <summary>Shows the rating prompt, and remembers how often it was shown and whether it was answered.</summary>
public static class RatePromptHelper
{
    private const string AnsweredKey = "HasGivenAnswerToRatePrompt";
    private const string TimesShownKey = "RateAppPromptTimesShown";
    private const string LastPromptKey = "LastRatePromptDate";
    private const string Title = "Rate App";
    private const string Question =
        "Are you liking Farhold?\nWe would love it if you rated the app in the Google Play Store!";

    internal static bool HasGivenAnswer => Stored.GetInt(AnsweredKey) != 0;

    private static StoredSettings Stored => GameApplication.Current.Settings;
    private static DateTime Now => GameApplication.Current.Time.GetUtcNow().UtcDateTime;
    private static ThisRun Run => GameApplication.Current.Slots.GetOrCreate<ThisRun>();

    /// <summary>Completes once the popup is up: its buttons are operations, which wait behind the one that runs this.</summary>
    public static Task ShowEnjoyPopup(CancellationToken ct)
    {
        Run.TimesShown = Stored.GetInt(TimesShownKey) + 1;
        Stored.SetInt(TimesShownKey, Run.TimesShown);
        StoreLastPromptDate();

        return new MultipleButtonsPopupFlow(
            Title,
            Question,
            ct,
            [("Yes", OnYes), ("No", () => OnAnswerClicked(AppRatingPopupAction.No))],
            null
        ).Create();
    }

    public static Task OnAnswerClicked(AppRatingPopupAction action)
    {
        Stored.SetInt(AnsweredKey, action == AppRatingPopupAction.Later ? 0 : 1);
        Analytics.Send(new AppRatingPopupClosedMessage { Action = action, TimesShown = Run.TimesShown });
        return Task.CompletedTask;
    }

    public static void OpenRatingUrl() => GameApplication.Current.Links.Open(GameSettings.Current.Sdk.StorePage());

    /// <summary>Zero before the first prompt, so that only a quest can open that one.</summary>
    internal static int HoursSinceLastPrompt() => (int)(Now - (Stored.GetDate(LastPromptKey) ?? Now)).TotalHours;

    internal static void StoreLastPromptDate() => Stored.SetDate(LastPromptKey, Now);

    private static Task OnYes()
    {
        OpenRatingUrl();
        return OnAnswerClicked(AppRatingPopupAction.Yes);
    }

    private sealed class ThisRun
    {
        public int TimesShown { get; set; }
    }
}
