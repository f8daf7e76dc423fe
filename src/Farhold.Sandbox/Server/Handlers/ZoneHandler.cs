/*
 * Copies the hero's area ids into the zone view, expands the zone id through Zones.Describe, and
 * reports instance 1 for every hero.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows where in the world the hero is.</summary>
internal sealed class ZoneHandler : Handler<ZoneView>
{
    protected override void Project(Hero hero, ZoneView view)
    {
        view.CurrentZoneInfo.Value = Zones.Describe(hero.ZoneId).ToMessage();
        view.InstanceId.Value = 1;
        view.CurrentArea.Value = hero.AreaId;
        view.CurrentSubArea.Value = hero.SubAreaId;
    }
}
