using Common.Services;

namespace Farhold.Game.App.Login;

/// <summary>Keeps the time service in step with the game server's clock.</summary>
public sealed class ServerTime(ITimeController timeController, ITimeService timeService)
{
    private static readonly TimeSpan SyncInterval = TimeSpan.FromSeconds(10);

    private readonly GameApplication _app = GameApplication.Current;

    /// <summary>How far the server's clock was ahead of the device's when it was last read.</summary>
    public TimeSpan LastOffset { get; private set; }

    /// <summary>
    /// Synchronises once, then goes on doing so for as long as the game runs. <paramref name="deadline"/> may bound
    /// the first answer; without one it is awaited for as long as it takes.
    /// </summary>
    public async Task Init(Func<Task<IResponse<TimeMessage>>, Task<IResponse<TimeMessage>>>? deadline = null)
    {
        await SyncServerTime(deadline);
        KeepInStep().Ignore();
    }

    public async Task SyncServerTime(Func<Task<IResponse<TimeMessage>>, Task<IResponse<TimeMessage>>>? deadline = null)
    {
        var sentAt = _app.Clock.Elapsed;
        var request = timeController.GetServerTime();
        var response = await (deadline is null ? request : deadline(request));
        var roundTrip = _app.Clock.Elapsed - sentAt;
        if (!response.Success)
            return;

        // The answer has spent about half of the round trip on its way back.
        LastOffset = response.Payload.Time.Value - _app.Clock.UtcNow + roundTrip / 2;
        timeService.SetOffset(LastOffset);
    }

    private async Task KeepInStep()
    {
        while (_app.IsRunning)
        {
            try
            {
                await SyncServerTime();
            }
            catch (Exception)
            {
                // The last offset serves until the next pass.
            }
            await Frames.Delay(SyncInterval);
        }
    }
}
