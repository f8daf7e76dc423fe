/*
 * Moves a hero through a portal, either free of charge or for a fee. A free trip starts a cooldown
 * on the hero, and while it runs the same portal costs its fee. The view lists the portals and the
 * hero's cooldowns.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Takes heroes through portals.</summary>
internal sealed class TimelessZoneHandler : Handler<TimelessZoneView>
{
    [Request]
    public PortalTravelResultDto TryToTravel(Hero hero, StringMessageDto optionId)
    {
        var option = TravelRoutes.Portals.FirstOrDefault(option => option.Id == optionId.Msg);
        Refusal.Unless(option is not null, "The portal does not lead there.");
        Realm.Movement.RequireNear(hero, Places.Get(option.PoiId));
        Realm.Idle.RequireReady(hero);

        // Expired entries go first, so any entry left for this portal means that its free trip is
        // not available yet.
        hero.PortalCooldowns.RemoveAll(cooldown => cooldown.EndTime <= Realm.Now);
        var isFree = option.FreeEntry && hero.PortalCooldowns.All(cooldown => cooldown.PortalId != option.Id);
        if (isFree)
        {
            hero.PortalCooldowns.Add(new(option.Id, Realm.Now.AddMinutes(option.FreeEntryCooldownInMinutes)));
        }
        else
        {
            hero.Wallet.Pay(option.TravelFee.Type, option.TravelFee.Amount);
        }

        // Happens only after the fee is paid, and with a clone, so the route's own destination is
        // not handed out.
        Realm.Movement.Teleport(hero, option.Destination.Clone());
        Realm.Idle.Interrupt(hero);
        // True tells the client that the fee was paid.
        return new(!isFree);
    }

    protected override void Project(Hero hero, TimelessZoneView view)
    {
        view.TravelOptions.AddRange([.. TravelRoutes.Portals.Select(option => option.ToMessage())]);
        view.Cooldowns.AddRange(hero.PortalCooldowns.ToMessages());
    }
}
