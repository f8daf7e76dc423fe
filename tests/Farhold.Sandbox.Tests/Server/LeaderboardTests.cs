/*
 * Checks that a hero's entry on the tower board shows the best wave won and that an unknown board
 * id is refused.
 */
namespace Farhold.Sandbox.Tests.Server;

public sealed class LeaderboardTests
{
    [Fact]
    public void TheTowerBoardKeepsAHerosHighestWin()
    {
        using var rig = new SandboxRig();
        var player = rig.Join(hero => hero.Level(20).Outfitted());
        var boards = player.Client.Leaderboard;
        player.Refused(boards.Controller.GetTowerLeaderboardData(Guid.Empty));

        // The higher wave comes first, so that the later win at wave 2 would overwrite the 4 if
        // the board merely kept the latest result. Waiting for the challenge to end keeps the two
        // fights apart.
        foreach (var wave in new[] { 4, 2 })
        {
            var floor = new Encounter("poi_frozen_spire", EncounterType.Tower, [new Foe("wolf", 1)]) { Wave = wave };
            rig.Arrange(hero => hero.Realm.Idle.Challenge(hero.Hero, floor));
            rig.Until(() => player.Hero.Challenge is null);
        }

        var board = player.Ok(boards.Controller.GetTowerLeaderboardData(boards.View.TowerLeaderboard.Value!.Id.Value));
        var own = board.ToDto().Entries.Single(entry => entry.Hero.HeroId == player.Hero.Id);
        Assert.Equal((2, 4), (own.TowerNumber, own.Wave));
    }
}
