using Common;
using Farhold.Grid;

namespace Farhold.Game.Map.Heroes;

/// <summary>Keeps a marker for each of the other heroes that the server lists. Markers are hidden and used again.</summary>
public sealed class SocialHeroManager : Component
{
    private const int NoArea = -1;

    private readonly Dictionary<int, int> _areaMaxPopulation = [];
    private readonly Dictionary<(SocialHeroType Type, Guid HeroId), MapSocialHeroView> _views = [];
    private CoordinateTransformer _coordinateTransformer = null!;
    private SceneObject _poiParent = null!;
    private SceneObject _chatBubblesRoot = null!;

    public required Template HeroViewTemplate { get; init; }

    public IEnumerable<MapSocialHeroView> ShownViews => _views.Values.Where(view => view.Owner.Active);

    public void Init(CoordinateTransformer coordinateTransformer, SceneObject poiParent, SceneObject chatBubblesRoot)
    {
        (_coordinateTransformer, _poiParent, _chatBubblesRoot) = (coordinateTransformer, poiParent, chatBubblesRoot);
        Own(Services.GameClient.Zone.View.CurrentZoneInfo.Follow(OnZoneInfoChanged));
        Own(Services.GameClient.Hero.View.MapHeroesInfo.Follow(heroes => OnMapHeroesChanged(heroes?.ToDto() ?? new())));
    }

    private static int GetHeroAreaId(HeroMapInfoDto hero) =>
        PathHelpers.GetPosition(hero.CurrentPath?.Parts ?? [], Services.Time.UtcNow) is { } position
            ? ServiceLocator<Chunk>.Service!.Get((int)position.X, (int)position.Y)?.AreaId ?? NoArea
            : NoArea;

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
        CreateSocialHeroes(Untaken(heroes.HeroesInParty), SocialHeroType.Party);
        CreateSocialHeroes(Untaken(heroes.HeroesInGuild), SocialHeroType.Guild);
        CreateSocialHeroes(ApplyHeroCountRestriction(Untaken(heroes.HeroesInZone)), SocialHeroType.Zone);

        List<HeroMapInfoDto> Untaken(List<HeroMapInfoDto> listed) => listed.FindAll(hero => taken.Add(hero.HeroId));
    }

    private List<HeroMapInfoDto> ApplyHeroCountRestriction(List<HeroMapInfoDto> heroes)
    {
        var room = new Dictionary<int, int>(_areaMaxPopulation);
        return heroes.FindAll(hero => GetHeroAreaId(hero) is var area && (!room.ContainsKey(area) || room[area]-- > 0));
    }

    private void CreateSocialHeroes(List<HeroMapInfoDto> heroes, SocialHeroType type)
    {
        foreach (var (key, view) in _views)
        {
            if (key.Type == type && !heroes.Exists(hero => hero.HeroId == key.HeroId))
                view.Hide();
        }

        foreach (var hero in heroes)
        {
            if (_views.TryGetValue((type, hero.HeroId), out var view))
            {
                view.Refresh(hero);
                continue;
            }

            view = _views[(type, hero.HeroId)] = HeroViewTemplate.Instantiate<MapSocialHeroView>(_poiParent);
            view.SetChatBubbleRoot(_chatBubblesRoot);
            view.Init(_coordinateTransformer, hero, type);
            view.Owner.SiblingIndex = 0;
        }
    }
}
