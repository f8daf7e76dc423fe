/*
 * Ranks the realm's heroes anew on each request, once by the gear they wear and once by their
 * highest tower climb. Start subscribes to the end of challenges, and a won tower challenge may
 * raise the hero's BestClimb, which the tower ranking reads later. Bots get a climb computed from
 * their level instead. Recording and display share one numbering, in which a tower's number is its
 * position in Towers plus one.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Ranks the heroes by the gear they wear, and by how high they have climbed.</summary>
internal sealed class LeaderboardHandler : Handler<LeaderboardView>
{
    /// <summary>A hero below this place is listed only for its own player, as a last row.</summary>
    private const int MaxEntries = 10;

    private static readonly LeaderboardInfoDto GearBoard = new("Mightiest Heroes", Dice.IdOf("leaderboard_gear"));
    private static readonly LeaderboardInfoDto TowerBoard = new("Highest Climbs", Dice.IdOf("leaderboard_tower"));
    /// <summary>
    /// The order matters: climbs are stored by tower number, so moving a tower within this list
    /// changes what the stored records point to.
    /// </summary>
    private static readonly List<Place> Towers =
    [
        .. Places.All.Where(place => place.Type == PointOfInterestType.Tower),
    ];

    public override void Start() =>
        Realm.Idle.ChallengeEnded += (hero, encounter, fight) =>
        {
            if (fight.Won && encounter.Type == EncounterType.Tower)
            {
                NoteClimb(hero, encounter);
            }
        };

    [Request]
    public LeaderboardDataDto GetLeaderboardData(Hero hero, GuidMessageDto board)
    {
        RequireBoard(GearBoard, board);
        var ranked = Realm.State.Heroes.OrderByDescending(GearScore);
        var entries = Listed(ranked, hero).Select(each => new LeaderboardEntryDto(each.ToProfile(), GearScore(each)));
        return new(GearBoard.Id, GearBoard.Name, "The item levels of all that a hero wears.", [.. entries], MaxEntries);
    }

    [Request]
    public TowerLeaderboardDataDto GetTowerLeaderboardData(Hero hero, GuidMessageDto board)
    {
        RequireBoard(TowerBoard, board);
        // Wave 0 counts as no climb. For a bot of level 40, ClimbOf gives tower 1 + 40 / 15 = 3,
        // if there are that many, and wave 10 / 2 = 5. At level 31 the wave is 1 / 2 = 0, so that
        // bot is not listed.
        var ranked = Realm
            .State.Heroes.Where(each => ClimbOf(each).Wave > 0)
            .OrderByDescending(each => Height(ClimbOf(each)));
        return new(
            TowerBoard.Id,
            TowerBoard.Name,
            "The highest floor that a hero has won.",
            [.. Listed(ranked, hero).Select(ClimbEntry)],
            MaxEntries
        );
    }

    protected override void Project(Session session, LeaderboardView view)
    {
        view.ActiveLeaderboards.Add(GearBoard.ToMessage());
        view.TowerLeaderboard.Value = TowerBoard.ToMessage();
    }

    private static void RequireBoard(LeaderboardInfoDto board, GuidMessageDto asked) =>
        Refusal.Unless(asked.Id == board.Id, "There is no such leaderboard.");

    /// <summary>
    /// Places count from 0, so 0 to 9 are listed. An asker in 25th place makes an eleventh row, but
    /// one missing from the ranking, such as a hero without a climb, gets no row.
    /// </summary>
    private static IEnumerable<Hero> Listed(IEnumerable<Hero> ranked, Hero asker) =>
        ranked.Where((hero, place) => place < MaxEntries || hero == asker);

    private static int GearScore(Hero hero) => hero.Equipped.Sum(item => item.ItemLevel);

    // Bots never climb, so they are credited with what suits their level.
    private static TowerRecord ClimbOf(Hero hero) =>
        hero.IsBot ? new(Math.Min(1 + hero.Level / 15, Towers.Count), hero.Level % 15 / 2) : hero.BestClimb;

    /// <summary>
    /// Tuples compare the tower first and the wave only on a tie, so tower 3, wave 1 ranks above
    /// tower 2, wave 9.
    /// </summary>
    private static (int Tower, int Wave) Height(TowerRecord climb) => (climb.Tower, climb.Wave);

    private static TowerLeaderboardEntryDto ClimbEntry(Hero hero)
    {
        var (tower, wave) = ClimbOf(hero);
        return new(hero.ToProfile(), tower, wave, Towers[tower - 1].PoiId);
    }

    private static void NoteClimb(Hero hero, Encounter encounter)
    {
        // FindIndex gives -1 for an encounter that belongs to no listed tower. That makes the
        // tower number 0, which the test below drops. An equal or lower climb leaves the record
        // alone.
        var climb = new TowerRecord(Towers.FindIndex(tower => tower.PoiId == encounter.Id) + 1, encounter.Wave);
        if (climb.Tower > 0 && Height(climb).CompareTo(Height(hero.BestClimb)) > 0)
        {
            hero.BestClimb = climb;
        }
    }
}
