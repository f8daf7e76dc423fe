/*
 * Ties a session to a player and to that player's hero. Login checks the token, marks the session
 * and enters the realm if a hero exists or has been promised. Otherwise the session stays without
 * a hero until CreateHero makes one. Both paths set session.Hero and pass the hero to Realm.Enter.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Logs players in and creates their heroes.</summary>
internal sealed class PlayerHandler : Handler<PlayerView>
{
    private const int ShortestName = 2;
    private const int LongestName = 16;

    [Request(Access.Anyone)]
    public void Login(Session session, LoginRequestDto request)
    {
        var playerId = request.KestaPlayerId ?? "";
        Refusal.Unless(
            Cloud.IsTokenValid(playerId, request.AccessToken ?? ""),
            "Your session is not valid. Please try again."
        );
        // A session may log in again as the same player, but cannot change to another one.
        Refusal.Unless(session.PlayerId is null || session.PlayerId == playerId, "Another player is logged in here.");
        session.LogIn(playerId);
        Server.CloseOtherSessions(session);

        var hero = Realm.State.Heroes.Find(hero => hero.PlayerId == playerId);
        // The queue is touched only when the player has no hero, so a returning player does not
        // use up a promise.
        hero ??= Server.PromisedHeroes.TryDequeue(out var promise) ? promise(playerId) : null;
        if (hero is not null)
        {
            Realm.Enter(session.Hero = hero);
        }
    }

    /// <summary>
    /// Creates the session's hero once the name passes. Names are compared without regard to case,
    /// so "Mira" blocks "MIRA". The player id is taken from the session, which must therefore be
    /// logged in.
    /// </summary>
    [Request]
    public CreateHeroResponseDto CreateHero(Session session, CreateHeroRequestDto request)
    {
        var name = request.Name ?? "";
        Refusal.Unless(session.Hero is null, "You already have a hero.");
        Refusal.Unless(
            name.Length is >= ShortestName and <= LongestName,
            $"A name has {ShortestName} to {LongestName} characters."
        );
        Refusal.Unless(
            !name.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter)),
            "A name cannot contain blanks."
        );
        Refusal.Unless(
            !Realm.State.Heroes.Any(hero => hero.Name.Equals(name, StringComparison.OrdinalIgnoreCase)),
            "That name is already taken."
        );

        Realm.Enter(session.Hero = Realm.CreateHero(session.PlayerId!, name, request.HeroClass));
        Server.SaveNow();
        return new(session.Hero.ToProfile());
    }

    /// <summary>
    /// Fills in the account's part, which needs no hero, and then leaves the rest to the base
    /// class. It expects a logged-in session, as PlayerId must not be null.
    /// </summary>
    protected override void Project(Session session, PlayerView view)
    {
        view.Authenticated.Value = true;
        view.PlayerId.Value = Dice.IdOf(session.PlayerId!);
        base.Project(session, view);
    }

    protected override void Project(Hero hero, PlayerView view)
    {
        view.CurrentHero.Value = hero.Id;
        view.Heroes.Add(hero.ToProfile().ToMessage());
    }
}
