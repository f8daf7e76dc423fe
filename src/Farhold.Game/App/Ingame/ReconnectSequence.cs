using System.Runtime.CompilerServices;
using Common;
using Farhold.Game.App.Gates;
using Farhold.Game.App.Login;
using Farhold.Game.Idle.Report;

namespace Farhold.Game.App.Ingame;

/// <summary>Brings a player whose connection has dropped back into the running game.</summary>
public static class ReconnectSequence
{
    private const int ConnectPollMs = 500;
    private const int AskForConsentAgainMs = 500;
    private const int RetryBaseMs = 1000;
    private const double RetryGrowthMs = 100;
    private const int LongestRetryMs = 10_000;

    private static readonly ConditionalWeakTable<GameApplication, Backoff> Renewals = [];

    private static IClient Client => Services.ClientService;

    // Shared by the reconnects of one game, so that a server that fails each of them is asked less and less often.
    private static Backoff Renewal => Renewals.GetValue(GameApplication.Current, _ => ConnectionSteps.RenewalBackoff());

    private static bool IsConnected => Client.ConnectionState == ClientConnectionState.Connected;

    public static async Task Reconnect(CancellationToken ct) =>
        await ShowIdleReport(await Restore(ct, keepDialogs: false), ct);

    /// <summary>All of the reconnect but the report of what happened meanwhile, whose history it gives.</summary>
    /// <param name="keepDialogs">
    /// A screen that waits for the player is open: it stays, and the indicator lies over it meanwhile.
    /// </param>
    public static async Task<IResponse<IdleGameHistory>> Restore(CancellationToken ct, bool keepDialogs)
    {
        Services.ClientMessageDispatcher.ShouldDisconnectOnError = true;

        // The player sees at once that the game knows; the configuration may take a while to come.
        Services.ErrorMessage.ToggleReconnectOverlay(true);
        await StartGates.Pass(ct, beforePopup: () => Services.ErrorMessage.ToggleReconnectOverlay(false));

        var store = Services.LocalStore;
        store.SetInt(StoredKeys.ReconnectCount, store.GetInt(StoredKeys.ReconnectCount) + 1);
        var clock = GameApplication.Current.Clock;
        var startTime = clock.RealTime;
        Services.ErrorMessage.ToggleReconnectOverlay(true);
        Client.SetSlowRequestThreshold(0);
        if (!keepDialogs)
        {
            await Services.UiService.Dialogs.PopAll();
            Services.UiService.ClearAllOverlayInfo();
        }

        if (await ConnectAndLogin(ct) is { } attempts)
            await RenewSession(
                new LoginMessage
                {
                    Time = clock.RealTime - startTime,
                    Attempts = attempts,
                    Source = "reconnect",
                },
                ct
            );

        Services.Audio.PostEventArgs(AudioEvents.GameReconnected, new OnGameReconnectedEventArgs());
        var history = await ConnectionSteps.Within(Services.GameClient.IdleGame.Controller.GetHistory(), Client, ct);
        Services.ErrorMessage.ToggleReconnectOverlay(false);
        if (IsConnected && Services.GameClient.Player.View.Authenticated.Value)
            Renewal.Reset();

        // The report waits for the player, and a connection lost meanwhile must be noticed as at any other time.
        Services.ClientMessageDispatcher.ShouldDisconnectOnError = false;
        EnableSlowRequestThreshold();
        return history;
    }

    internal static void EnableSlowRequestThreshold() =>
        Client.SetSlowRequestThreshold(Services.Config.Get<ReconnectConfig>().SlowRequestTimeoutInMilliseconds);

    internal static Task ShowIdleReport(IResponse<IdleGameHistory> history, CancellationToken ct) =>
        history.Success ? new IdleHistoryFlow(ct).Run(history.Payload.ToDto()) : Task.CompletedTask;

    /// <summary>Completes with the number of the attempt that succeeded, or with null once cancelled.</summary>
    private static async Task<int?> ConnectAndLogin(CancellationToken ct)
    {
        while (!ct.IsCancellationRequested)
        {
            // A connection that was made and lost again waits out its back-off; the client retries the others itself.
            if (Client.ConnectionState == ClientConnectionState.Cleanup)
                await ConnectionSteps.Renew(Client, Renewal, ct);
            else
                Client.Reconnect();
            if (!IsConnected)
            {
                await Frames.Delay(ConnectPollMs);
                if (Client.VersionStatus is var status and not VersionStatus.Supported)
                {
                    // The indicator lies above every popup, and would hide this one for good.
                    Services.ErrorMessage.ToggleReconnectOverlay(false);
                    await new ForceUpdateFlow().RunForever(status, ct);
                }
            }
            else if (await LoginWhileConnected(ct) is { } attempts && IsConnected)
            {
                return attempts;
            }
        }
        return null;
    }

    internal static async Task<int?> LoginWhileConnected(CancellationToken ct)
    {
        for (var attempt = 1; IsConnected; attempt++)
        {
            var response = await ConnectionSteps.Within(AccountSteps.RequestLogin(), Client, ct);
            if (response.Success)
                return attempt;

            await Frames.Delay((int)Math.Min(RetryGrowthMs * attempt * attempt + RetryBaseMs, LongestRetryMs), ct);
            if (attempt > AccountSteps.UnremarkableAttempts)
                AccountSteps.ReportRefusal("More than 10 reconnect attempts", response);
        }
        return null;
    }

    private static async Task RenewSession(LoginMessage login, CancellationToken ct)
    {
        AccountSteps.StartAnalytics(login);
        await AccountSteps.InitializeEraser();
        await ResetConsent(ct);
        await ConnectionSteps.Within(Services.GameClient.Shop.Controller.RefreshProducts(), Client, ct);
    }

    private static async Task ResetConsent(CancellationToken ct)
    {
        while (!await AccountSteps.AskForConsent())
            await Frames.Delay(AskForConsentAgainMs, ct);
    }
}
