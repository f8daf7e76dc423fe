/*
 * Runs the first connection in two stages that must come in order: ConnectClient starts the client
 * and waits until it is connected, then LoginToGameServer repeats the login request until one
 * succeeds. Either stage may find the connection lost and renew it, and both draw on one back-off,
 * so the waits keep growing across them until a login succeeds. Progress goes to the caller
 * through the status callback.
 */
using Common;
using Farhold.Game.App.Gates;

namespace Farhold.Game.App.Login;

/// <summary>Connects to the game server for the first time and logs in, however many attempts that takes.</summary>
internal sealed class GameServerLogin(IClient client, Action<string> showStatus)
{
    private const float PatienceSeconds = 60;
    private const int ReconnectPollMs = 200;
    /// <summary>
    /// The wait after a failed login is 100 ms times the square of the attempt, plus this base: 1.6
    /// s after the first, 4 s after the fifth, 11.5 s after the tenth. It has no upper limit here.
    /// </summary>
    private const int RetryBaseMs = 1500;
    private const double RetryGrowthMs = 100;

    private readonly FrameClock _clock = GameApplication.Current.Clock;
    private readonly Backoff _renewals = ConnectionSteps.RenewalBackoff();

    private bool IsConnected => client.ConnectionState == ClientConnectionState.Connected;

    public async Task ConnectClient(CancellationToken ct)
    {
        // Not awaited, because the loop below has to watch the client's state while it runs.
        client.Run().Ignore();
        var since = _clock.RealTime;
        while (!IsConnected)
        {
            await Frames.Next(ct);
            if (client.VersionStatus is var status and not VersionStatus.Supported)
            {
                showStatus("Unsupported version...");
                await new ForceUpdateFlow().RunForever(status, ct);
            }
            ReportIfSlow("Connection", since);

            // A connection that came and went between two frames leaves the client waiting to be asked again.
            if (client.ConnectionState == ClientConnectionState.Cleanup)
                await Renew(ct);
        }
    }

    /// <summary>Completes with the number of the attempt that the server accepted.</summary>
    public async Task<int> LoginToGameServer(CancellationToken ct)
    {
        for (var attempt = 1; ; attempt++)
        {
            showStatus("Waking up hero...");
            // Inside the loop because the connection can drop during a request or the wait after
            // it; it returns at once while connected.
            await RestoreConnection(ct);
            var response = await ConnectionSteps.Within(AccountSteps.RequestLogin(), client, ct);
            if (response.Success)
            {
                // Reset only after an accepted login: a server that takes connections but loses
                // them before that is asked less and less often.
                _renewals.Reset();
                // Renew raises this overlay and leaves it up, even once connected; it comes down
                // here.
                Services.ErrorMessage.ToggleReconnectOverlay(false);
                return attempt;
            }

            showStatus(response.ErrorMessage);
            await Frames.Delay(TimeSpan.FromMilliseconds(RetryGrowthMs * attempt * attempt + RetryBaseMs), ct);
            showStatus("Retrying...");
            if (attempt > AccountSteps.UnremarkableAttempts)
                AccountSteps.ReportRefusal("More than 10 login attempts", response);
        }
    }

    private async Task RestoreConnection(CancellationToken ct)
    {
        var since = _clock.RealTime;
        while (!IsConnected)
        {
            // While the client is still trying by itself, asking it again changes nothing.
            if (client.ConnectionState == ClientConnectionState.Cleanup)
                await Renew(ct);
            else
                await Frames.Delay(ReconnectPollMs, ct);
            ReportIfSlow("Reconnection", since);
        }
    }

    private Task Renew(CancellationToken ct)
    {
        Services.ErrorMessage.ToggleReconnectOverlay(true);
        return ConnectionSteps.Renew(client, _renewals, ct);
    }

    private void ReportIfSlow(string what, float since)
    {
        if (_clock.RealTime - since > PatienceSeconds)
            CrashReport.Send($"{what} is taking longer than {PatienceSeconds} seconds.", NetworkReachability.Name);
    }
}
