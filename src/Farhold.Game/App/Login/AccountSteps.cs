using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Adapters;

namespace Farhold.Game.App.Login;

/// <summary>The steps that the first login and every reconnect have in common.</summary>
internal static class AccountSteps
{
    /// <summary>Every failed login after this many leaves a crash report.</summary>
    public const int UnremarkableAttempts = 10;

    private const string Locale = "en-US";
    private const int SecondErasureDialogMs = 500;

    public static Task<IResponse<LoginResponse>> RequestLogin()
    {
        var session = Services.Velmo.Session;
        return Services.GameClient.Player.Controller.Login(session.GetPlayerId(), session.GetAccessToken());
    }

    public static void ReportRefusal(string headline, IResponse<LoginResponse> refusal) =>
        CrashReport.Send(headline, $"{refusal.ErrorMessage}\n{refusal.Error}");

    /// <summary>Starts the analytics system, in place of the previous session's, and tells it about this login.</summary>
    public static void StartAnalytics(LoginMessage login)
    {
        ServiceLocator<AnalyticsSystemBase>.Service?.Shutdown();
        ServiceLocator<AnalyticsSystemBase>.Service = new VelmoAnalyticsSystem(
            Services.GameClient,
            Services.Messenger,
            Services.Velmo.Analytics
        );
        Analytics.Send(login);
    }

    /// <summary>Warns of a scheduled erasure of the account, twice at most; play goes on whatever the answer.</summary>
    public static async Task InitializeEraser()
    {
        var eraser = new EraserSystem(Services.Velmo.Session, Services.Velmo.Eraser);
        if (await eraser.ShowPendingErasureDialog(Locale))
            return;

        await Frames.Delay(SecondErasureDialogMs);
        await eraser.ShowPendingErasureDialog(Locale);
    }

    /// <summary>Shows the terms of service unless they are accepted already, and tells whether they are now.</summary>
    public static Task<bool> AskForConsent() =>
        new ConsentsSystem(Services.Velmo.Session, Services.Velmo.Consents).HandleRequiredConsents(Locale);
}
