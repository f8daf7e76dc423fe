namespace Farhold.Game.Tests.App.Hostile;

/// <summary>
/// Values from the server that are well-formed and yet absurd spoil only what shows them: the rest of the screen
/// works, and nothing is logged as an error, which the player's disposal checks.
/// </summary>
public sealed class NonsenseFromTheServerTests
{
    [Fact]
    public void AnEmptySlotAmongTheIdleEventsIsSkippedAndLiveEventsStillArrive()
    {
        // The slot is sent with the views of the login, which the idle view replays as it starts.
        using var player = Playtester.InGame(
            hero => hero.Level(2).Outfitted().Quest("lightreach2").Fighting(),
            prepare: player =>
                player.Server.Faults.Tamper = message =>
                {
                    if (message is IdleGameView { CurrentEvents.Value: [not null, ..] events })
                        events.Insert(0, null!);
                }
        );
        player.Server.Faults.Clear();

        player.OpenScreen(IngameState.Combat);
        Assert.True(player.Sees("Weapon Swing"));

        // The loot of a fight is never replayed, so only a live event can show it.
        player.UntilShows("Idle/UI_IdleLoot", seconds: 90);
    }
}
