using Farhold.Game.Map;
using Farhold.Grid.Atlas;

namespace Farhold.Game.Tests.Map;

public sealed class WalkingTests
{
    [Fact]
    public void The_hero_walks_to_markers_and_opens_them()
    {
        using var player = Playtester.InGame(hero =>
            hero.Gold(900).Near("poi_ftue2").Quest("lightreach2", QuestStatus.Ongoing)
        );
        player.Wait(1);
        player.TapGround(new(234, 215));
        player.Wait(1);
        player.Visit("poi_waygate");
        player.Wait(1);
        player.Tap("PortalPopup/Close");
        player.Visit("poi_crossing_roost");
        player.Wait(1);
        player.Tap("TravelItem/Travel");
        player.Wait(1);
    }
}
