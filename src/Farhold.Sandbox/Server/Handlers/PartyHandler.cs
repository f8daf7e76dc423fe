/*
 * Keeps party membership in Realm.State.Parties and a pending invitation on the invited hero, who
 * can hold one at a time. An invitation ends when the guest accepts or declines it, or when Tick
 * finds it too old and calls Settle, which is also how bots come to join. Join creates the party
 * only once a guest accepts, and Remove dissolves one that has become too small or has only bots
 * left. The first entry in Members is the leader, so the order of that list matters.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Lets heroes look at each other and form parties. Bots accept every invitation after a moment.</summary>
internal sealed class PartyHandler : Handler<HeroView>
{
    // A bot asks each player along once, or nobody playing alone would ever be invited.
    private const int BotInvitesFromLevel = 3;
    /// <summary>
    /// Counted in calls to Tick, so this is a time in seconds only while Tick runs once a second.
    /// </summary>
    private const int BotInvitesAfterSeconds = 300;

    private static readonly TimeSpan BotHesitation = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan InviteLifetime = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Ticks that each hero has spent waiting for a bot's invitation, by hero id. It lives in this
    /// handler and not in the realm's state, so a new handler counts from zero.
    /// </summary>
    private readonly Dictionary<Guid, int> _secondsAlone = [];

    [Request]
    public HeroInspectProfileDto GetHeroInspectProfile(Hero hero, GuidMessageDto request)
    {
        var other = Realm.RequireHero(request.Id);
        return new(other.ToProfile(), other.Equipped, other.CalculatedAttributes());
    }

    /// <summary>
    /// Leaves an invitation with the guest. Any member of a party may invite, as only room is
    /// checked and not leadership. A pending invitation is not overwritten, so the first host keeps
    /// their chance.
    /// </summary>
    [Request]
    public void SendPartyInvite(Hero hero, GuidMessageDto request)
    {
        var guest = Realm.RequireHero(request.Id);
        Refusal.Unless(guest != hero, "You cannot invite yourself.");
        Refusal.Unless(guest.IsOnline || guest.IsBot, "That hero is not online.");
        Refusal.Unless(PartyOf(guest) is null, "That hero is already in a party.");
        Refusal.Unless(guest.PartyInvite is null, "That hero has an invitation to answer first.");
        Refusal.Unless(HasRoom(hero), "Your party is full.");
        guest.PartyInvite = new(hero.Id, Realm.Now);
    }

    /// <summary>
    /// Joins the party the host is in now, which may differ from the one at the time of the
    /// invitation. Room is checked again because an invitation reserves no place.
    /// </summary>
    [Request]
    public void AcceptPartyInvite(Hero hero)
    {
        var host = InviterOf(hero) ?? throw new Refusal("You have no invitation.");
        Refusal.Unless(PartyOf(hero) is null, "You are already in a party.");
        Refusal.Unless(HasRoom(host), "That party is full.");
        Join(hero, host);
    }

    [Request]
    public void DeclinePartyInvite(Hero hero)
    {
        Refusal.Unless(hero.PartyInvite is not null, "You have no invitation.");
        hero.PartyInvite = null;
    }

    [Request]
    public void KickPartyMember(Hero hero, GuidMessageDto request)
    {
        var party = RequireParty(hero);
        Refusal.Unless(party.Members[0] == hero.Id, "Only the party's leader can kick.");
        Refusal.Unless(request.Id != hero.Id && party.Members.Contains(request.Id), "That hero is not in your party.");
        Remove(party, request.Id);
    }

    [Request]
    public void LeaveParty(Hero hero) => Remove(RequireParty(hero), hero.Id);

    /// <summary>
    /// Looks at each hero once: without an invitation a bot may ask them along, and with one its
    /// age is compared with the limit, two seconds for a bot and a minute for a player.
    /// </summary>
    public override void Tick()
    {
        foreach (var hero in Realm.State.Heroes)
        {
            if (hero.PartyInvite is not { } invite)
                AskAlong(hero);
            else if (Realm.Now - invite.SentAt >= (hero.IsBot ? BotHesitation : InviteLifetime))
                Settle(hero);
        }
    }

    protected override void Project(Hero hero, HeroView view)
    {
        var party = PartyOf(hero);
        var members = party?.Members.ConvertAll(Realm.RequireHero) ?? [];
        var inviter = InviterOf(hero);
        // The view gets null for a missing party or invitation. An inviter who has no party yet is
        // shown with an empty party id, since Join creates the party later.
        view.PartyInfo.Value = new PartyInfoDto(
            party is null ? null : new(party.Id, members.ConvertAll(AsMember)),
            inviter is null ? null : new(PartyOf(inviter)?.Id ?? Guid.Empty, AsMember(inviter))
        ).ToMessage();

        // Only members who are present and in the same zone go on the map, without the hero.
        // MapHeroesInfo must already have a value at this point.
        var near = members.Intersect(Realm.PresentHeroes).Where(other => other != hero && other.ZoneId == hero.ZoneId);
        view.MapHeroesInfo.Value!.HeroesInParty.AddRange([.. near.Select(other => other.ToMapInfo().ToMessage())]);
    }

    private static PartyMemberDto AsMember(Hero hero) => new(hero.Id, hero.Name, hero.Level, hero.Class, hero.ZoneId);

    /// <summary>
    /// Null both when there is no invitation and when its sender can no longer be found.
    /// </summary>
    private Hero? InviterOf(Hero hero) => hero.PartyInvite is { } invite ? Realm.FindHero(invite.InviterId) : null;

    private Fellowship? PartyOf(Hero hero) => Realm.State.Parties.Find(party => party.Members.Contains(hero.Id));

    private Fellowship RequireParty(Hero hero) => PartyOf(hero) ?? throw new Refusal("You are not in a party.");

    /// <summary>
    /// A host without a party has room, because null does not match the pattern.
    /// </summary>
    private bool HasRoom(Hero host) => PartyOf(host) is not { Members.Count: >= Fellowship.MostMembers };

    /// <summary>
    /// Clears the invitation and adds the guest at the end of the host's party. A new party lists
    /// the host first, which makes the host its leader.
    /// </summary>
    private void Join(Hero guest, Hero host)
    {
        guest.PartyInvite = null;
        if (PartyOf(host) is { } party)
            party.Members.Add(guest.Id);
        else
            Realm.State.Parties.Add(new(Realm.Random.NextGuid(), [host.Id, guest.Id]));
    }

    /// <summary>
    /// Serves both kicking and leaving. When the leader leaves, the next in the list moves to the
    /// front and leads.
    /// </summary>
    private void Remove(Fellowship party, Guid memberId)
    {
        party.Members.Remove(memberId);
        // Of two members, one leaving makes the count 1 and ends the party. Three with one player
        // also end when that player goes, as only bots remain.
        if (party.Members.Count < 2 || party.Members.TrueForAll(id => Realm.RequireHero(id).IsBot))
            Realm.State.Parties.Remove(party);
    }

    /// <summary>Ends an invitation whose time is up: a bot takes it, a player has let it lapse.</summary>
    private void Settle(Hero guest)
    {
        // Much may have changed since the invitation, so a bot joins only if it is still free, the
        // host still exists and there is still room.
        if (guest.IsBot && PartyOf(guest) is null && InviterOf(guest) is { } host && HasRoom(host))
            Join(guest, host);
        guest.PartyInvite = null;
    }

    /// <summary>
    /// Has a free bot invite a player who has been without a party for long enough, once per hero.
    /// </summary>
    private void AskAlong(Hero hero)
    {
        if (
            hero is not { IsOnline: true, HasSetOut: true, WasAskedAlong: false, Level: >= BotInvitesFromLevel }
            || PartyOf(hero) is not null
        )
            return;

        // Early returns above leave the count as it is, so time offline or in a party pauses it
        // and does not reset it.
        var seconds = _secondsAlone[hero.Id] = _secondsAlone.GetValueOrDefault(hero.Id) + 1;
        // If no bot is free at tick 300, WasAskedAlong stays false and the search is repeated on
        // the following ticks.
        if (
            seconds >= BotInvitesAfterSeconds
            && Realm.State.Heroes.Find(other => other.IsBot && PartyOf(other) is null) is { } bot
        )
            (hero.PartyInvite, hero.WasAskedAlong) = (new(bot.Id, Realm.Now), true);
    }
}
