/*
 * Wires the prototype map together and then drives it from pointer input. OnWake registers the
 * message hub and the map, and OnStart paints the terrain, prepares the fog, spawns units and
 * places and only then subscribes Point. A left press becomes a cell, from which the cross, the
 * line, the companion's target and the fog all follow, while a middle press removes cross and
 * line. The player's own unit stays where it was spawned.
 */
using Farhold.DevTools.Map.Painting;
using Farhold.Grid.Atlas;

namespace Farhold.DevTools.Map.Prototype;

/// <summary>Puts the early map view to work without a server: a click marks a move, calls the others and lifts the fog.</summary>
public sealed class PrototypeMapScene : Component
{
    private static readonly (string Name, GridPoint Cell)[] Places =
    [
        ("Farmstead", Sites.Farmstead),
        ("Harbour", Sites.Harbour),
        ("Wolf Den", Sites.WolfDen),
        ("Smithy", Sites.Smithy),
    ];

    private readonly Chunk _map = WorldMapAsset.Shared;
    private LocalUnitView _player = null!;
    private RemoteUnitView _companion = null!;
    private int _prediction;

    public required MapView View { get; init; }
    public required GridInput Input { get; init; }

    private SceneObject Quad => View.ChunkTexture.Owner;

    protected override void OnWake()
    {
        ServiceLocator<IMessageHub>.Service = new MessageHub();
        ServiceLocator<Chunk>.Service = _map;
    }

    protected override void OnStart()
    {
        View.ChunkTexture.ShowTerrain(_map, View.TerrainColorEntries);
        // Has to come before the first Reveal: Init swaps in a texture full of infinity, so times
        // written earlier would be lost while their area still counted as cleared.
        View.FogView!.Init(_map);
        Reveal(Sites.Spawn);

        _player = Spawn<LocalUnitView>(View.LocalUnitPrefab!, Sites.Spawn);
        _companion = Spawn<RemoteUnitView>(View.RemotePlayerViewPrefab!, Sites.Waygate);
        Spawn<RemoteUnitView>(View.RemoteUnitPrefab!, Sites.Watchtower);
        foreach (var (name, cell) in Places)
        {
            var place = View.PoiViewPrefab!.Instantiate<PointOfInterestView>(Owner);
            place.Init(Quad, _player);
            (place.Text.Text, place.Owner.Position) = (name, place.GridToWorld(cell));
        }
        Input.OnDraw += Point;
    }

    private static GridPoint Whole(Vector3 place) => new(Maths.RoundToInt(place.X), Maths.RoundToInt(place.Y));

    private T Spawn<T>(Template template, GridPoint cell)
        where T : UnitView
    {
        var unit = template.Instantiate<T>(Owner);
        // GridToWorld throws until Init has handed over the quad.
        unit.Init(_map, Quad);
        unit.Owner.Position = unit.GridToWorld(cell);
        // The target starts at the unit's own place, rounded, so a remote unit does not glide off
        // towards the default target.
        unit.Target = Whole(unit.Owner.Position);
        return unit;
    }

    private void Point(Vector2 position, PointerButton button)
    {
        var line = _player.Owner.Require<Polyline>();
        if (button == PointerButton.Middle)
        {
            _player.CancelPredict(_prediction);
            line.Points = [];
        }
        else if (button == PointerButton.Left)
        {
            var cell = Quad.CellAt(position, _map.Size());
            var place = _player.GridToWorld(cell);
            _prediction = _player.PredictMove(place.XY());
            line.Points = [_player.Owner.Position, place];
            _companion.Target = Whole(place);
            Reveal(cell);
        }
    }

    private void Reveal(GridPoint point)
    {
        // Open sea and points without a cell leave the fog as it is. A second click in an area
        // changes nothing either, since SetVisible acts once for each area id.
        if (_map.Get(point) is { AreaId: not Geography.OpenSea } cell)
            View.FogView!.SetVisible(cell.AreaId, point);
    }
}
