using Farhold.Game.Sdk.StandIns;
using Farhold.Sandbox.Cloud;
using Farhold.Sandbox.Server;
using Farhold.Sandbox.World;

namespace Farhold.Testing.Soaks;

/// <summary>Drops, stalls and restarts in the midst of play: the game must come back untouched, and agree with the server.</summary>
public sealed class OutageSoak(int seed) : PlayedSoak(seed)
{
    private const double ComebackSeconds = 90;
    private const double NoticeSeconds = 1;
    private const int OutagesPerCheck = 10;

    private int _questions;

    private GameServer Server => Player.Server;

    protected override void Wear(int outages)
    {
        Action[] kinds = [Drop, DropOnRequest, DropOnRequest, Stall, Restart, StopServer, StopEverything];
        var slowest = TimeSpan.Zero;
        for (Step = 1; Step <= outages; Step++)
        {
            Monkey.Play(Random.Next(12));
            Monkey.Act();
            do
            {
                // A second outage thus falls into the recovery from the first.
                Random.Pick(kinds)();
                Player.Frames(Random.Next(25));
            } while (Random.Chance(0.25));

            var since = Player.App.Clock.Elapsed;
            UntilBack();
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, (Player.App.Clock.Elapsed - since).Ticks));
            Player.UntilViewsMatch();
            if (Step % OutagesPerCheck == 0)
                Monkey.ReturnToMap();
        }
        Report(
            $"The slowest comeback took {slowest.TotalSeconds:F1} s; {_questions} waited for an answer to a dialog."
        );
    }

    private void UntilBack()
    {
        while (true)
        {
            Player.Until(() => IsBack() || IsAsking(), ComebackSeconds, "the game to come back by itself");
            if (IsBack())
                return;

            _questions++;
            Monkey.TapUntil(() => !IsAsking(), "in its dialog");
        }
    }

    // The account's own dialogs hold up the reconnect until they are answered. Every other screen that waits for the
    // player, such as a level-up or an idle report, stays open while the game comes back beneath it.
    private bool IsAsking() => Player.App.Scene.FindComponent<SystemModal>() is not null;

    /// <summary>A connection that ends at once must show as lost at once, whatever the screen.</summary>
    private void UntilNoticed() =>
        Player.Until(
            () => Player.Sees("Reconnecting") || IsAsking(),
            NoticeSeconds,
            "the reconnect indicator after a lost connection"
        );

    private bool IsBack() =>
        Player.Client.Player.View.Authenticated.Value
        && Server.PlayerHeroes.Last().IsOnline
        && !Player.Sees("Reconnecting");

    private void Drop()
    {
        Player.Sandbox.Do(Server.DropConnections);
        UntilNoticed();
    }

    private void Restart()
    {
        Player.Sandbox.Do(() => Server.Restart(crash: Random.Chance(0.5)));
        UntilNoticed();
    }

    private void DropOnRequest()
    {
        var hasStruck = false;
        Server.RequestReceived += Strike;
        for (var input = 0; input < 60 && !hasStruck; input++)
            Monkey.Play(1);
        Server.RequestReceived -= Strike;
        Server.Faults.Clear();

        void Strike(ClientInterface.Generated.Operation operation, object request)
        {
            hasStruck = true;
            if (Random.Chance(0.5))
                Server.Faults.DropBefore(operation);
            else
                Server.Faults.DropAfter(operation);
        }
    }

    private void Stall()
    {
        Player.Sandbox.IsStalled = true;
        Meanwhile();
        Player.Sandbox.IsStalled = false;
    }

    private void StopServer()
    {
        Player.Sandbox.StopServer();
        UntilNoticed();
        Meanwhile();
        Player.Sandbox.StartServer();
    }

    private void StopEverything()
    {
        Player.Cloud.Switches.Outage = Random.Pick([Outage.Unreachable, Outage.Stalled, Outage.ServerError]);
        StopServer();
        Player.Cloud.Switches.Outage = Outage.None;
    }

    private void Meanwhile()
    {
        Monkey.Play(Random.Next(8));
        Player.Wait(Random.NextDouble() * 12);
    }
}
