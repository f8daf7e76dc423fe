/*
 * Turns the server's party, guild and zone lists into markers on the map. Each new set of lists
 * goes through OnMapHeroesChanged, which drops duplicates, limits the zone's heroes by area and
 * hands each list to CreateSocialHeroes. That refreshes or hides the markers it has and makes the
 * missing ones. Each list has its own dictionary, from which nothing is removed, so a hero that
 * moves from zone to party gets a second marker while the first is hidden.
 */
using Common;
using Farhold.Grid;

namespace Farhold.Game.Map.Heroes;

/// <summary>Keeps a marker for each of the other heroes that the server lists. Markers are hidden and used again.</summary>
public sealed class SocialHeroManager : Component
{
    private const int NoArea = -1;

    private readonly Dictionary<int, int> _areaMaxPopulation = [];
    private readonly Dictionary<int, int> _areaPopulation = [];
    private readonly Dictionary<Guid, MapSocialHeroView> _currentPartyHeroesViews = [];
    private readonly Dictionary<Guid, MapSocialHeroView> _currentGuildHeroesViews = [];
    private readonly Dictionary<Guid, MapSocialHeroView> _currentZoneHeroesViews = [];
    private CoordinateTransformer _coordinateTransformer = null!;
    private SceneObject _poiParent = null!;
    private SceneObject _chatBubblesRoot = null!;

    public required Template HeroViewTemplate { get; init; }

    /// <summary>
    /// Tests Owner.Active, not Look.Root.Active, so a listed hero without a position is included.
    /// </summary>
    public IEnumerable<MapSocialHeroView> ShownViews =>
        _currentPartyHeroesViews
            .Values.Concat(_currentGuildHeroesViews.Values)
            .Concat(_currentZoneHeroesViews.Values)
            .Where(view => view.Owner.Active);

    public void Init(CoordinateTransformer coordinateTransformer, SceneObject poiParent, SceneObject chatBubblesRoot)
    {
        (_coordinateTransformer, _poiParent, _chatBubblesRoot) = (coordinateTransformer, poiParent, chatBubblesRoot);
        // The zone is followed before the heroes, because its limits are used to count them. A
        // later change of limits takes effect with the next lists.
        Own(Services.GameClient.Zone.View.CurrentZoneInfo.Follow(OnZoneInfoChanged));
        Own(Services.GameClient.Hero.View.MapHeroesInfo.Follow(heroes => OnMapHeroesChanged(heroes?.ToDto() ?? new())));
    }

    /// <summary>
    /// Gives NoArea when the path, the position or the map cell is missing. IsDrawable comes before
    /// the cast to int, as it bounds the path's ends; the cast drops fractions, so (12.7, 3.2)
    /// looks up cell (12, 3).
    /// </summary>
    private static int GetHeroAreaId(HeroMapInfoDto hero) =>
        hero.CurrentPath?.Parts is { } parts
        && parts.IsDrawable("the count of heroes in an area")
        && PathHelpers.GetPosition(parts, Services.Time.UtcNow) is { } position
            ? ServiceLocator<Chunk>.Service!.Get((int)position.X, (int)position.Y)?.AreaId ?? NoArea
            : NoArea;

    private static void UpdateViewList(List<HeroMapInfoDto> heroes, Dictionary<Guid, MapSocialHeroView> views)
    {
        foreach (var (heroId, view) in views)
        {
            if (heroes.Find(hero => hero.HeroId == heroId) is { } listed)
                view.Refresh(listed);
            else
                view.Hide();
        }
    }

    private void OnZoneInfoChanged(ZoneInfo? zone)
    {
        _areaMaxPopulation.Clear();
        foreach (var area in zone?.ToDto().Areas ?? [])
            _areaMaxPopulation[area.Id] = area.MaxVisibleHeroes;
    }

    // A hero that is in several lists is shown once, for the first of them.
    private void OnMapHeroesChanged(MapHeroesCollectionDto heroes)
    {
        var taken = new HashSet<Guid>();
        CreateSocialHeroes(Untaken(heroes.HeroesInParty), SocialHeroType.Party, _currentPartyHeroesViews);
        CreateSocialHeroes(Untaken(heroes.HeroesInGuild), SocialHeroType.Guild, _currentGuildHeroesViews);
        CreateSocialHeroes(
            ApplyHeroCountRestriction(Untaken(heroes.HeroesInZone)),
            SocialHeroType.Zone,
            _currentZoneHeroesViews
        );

        // Add is false for an id that was already taken, and FindAll runs at once, so the order of
        // the three calls sets the precedence. Party and guild heroes thus don't use up an area's
        // limit.
        List<HeroMapInfoDto> Untaken(List<HeroMapInfoDto> listed) => listed.FindAll(hero => taken.Add(hero.HeroId));
    }

    private List<HeroMapInfoDto> ApplyHeroCountRestriction(List<HeroMapInfoDto> heroes)
    {
        _areaPopulation.Clear();
        // Heroes pass in list order: with a limit of 2, the third in an area gets count 3 and is
        // left out. An area without an entry, as NoArea normally is, has no limit.
        return heroes.FindAll(hero =>
        {
            var area = GetHeroAreaId(hero);
            _areaPopulation[area] = _areaPopulation.GetValueOrDefault(area) + 1;
            return _areaPopulation[area] <= _areaMaxPopulation.GetValueOrDefault(area, int.MaxValue);
        });
    }

    private void CreateSocialHeroes(
        List<HeroMapInfoDto> heroes,
        SocialHeroType type,
        Dictionary<Guid, MapSocialHeroView> views
    )
    {
        // Comes before the new markers are made, since their Init already refreshes them.
        UpdateViewList(heroes, views);
        foreach (var hero in heroes.Where(hero => !views.ContainsKey(hero.HeroId)))
        {
            var view = views[hero.HeroId] = HeroViewTemplate.Instantiate<MapSocialHeroView>(_poiParent);
            // Must precede Init, which moves the bubble under this root only if it is set by then.
            view.SetChatBubbleRoot(_chatBubblesRoot);
            view.Init(_coordinateTransformer, hero, type);
            view.Owner.SiblingIndex = 0;
        }
    }
}
