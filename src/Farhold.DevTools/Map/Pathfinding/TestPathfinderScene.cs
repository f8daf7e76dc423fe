/*
 * Drives one search at a time over the loaded test map. A click sets an end and starts A*, while
 * the keys A and B start either search between the current ends. OnUpdate then works on it in
 * slices until it is done, and the finished search stays in Pathfinder for the report and for
 * PathDisplay to read.
 */
using Farhold.DevTools.Map.Prototype;
using Farhold.Game.Map.Viewing;
using Farhold.Grid.Pathfinding;

namespace Farhold.DevTools.Map.Pathfinding;

/// <summary>Runs either search between two clicked cells, a slice each frame, and keeps their timings.</summary>
public sealed class TestPathfinderScene : Component
{
    private const int KeptLogs = 10;

    private readonly List<string> _logs = [];
    private Chunk _chunk = null!;
    private string _name = "";
    private double _time;

    public required MapView MapView { get; init; }
    public required SceneObject ChunkQuad { get; init; }
    public int IterationsPerFrame { get; init; } = 10;

    /// <summary>The weight of A*'s estimate, which may be changed while it searches.</summary>
    public float HScale { get; set; } = 1;

    public IPathfinder? Pathfinder { get; private set; }
    public GridPoint From { get; private set; }
    public GridPoint To { get; private set; }

    public string Report =>
        string.Join(
            '\n',
            Pathfinder is { } search
                ? [$"OnEndHold: {search.IsDone}", $"work: {search.WorkingSet.Count}", .. _logs]
                : _logs
        );

    public Vector3 GridToWorld(GridPoint cell) => ChunkQuad.GridToWorld(cell, _chunk.Size());

    /// <summary>
    /// At waking, so that the hub is in place before OnStart subscribes to clicks.
    /// </summary>
    protected override void OnWake() => ServiceLocator<IMessageHub>.Service = new MessageHub();

    protected override void OnStart()
    {
        Own(MapView.Messenger.Subscribe<MapInputClickMessage>(OnClick));
        _chunk = new Chunk(App.Resources.LoadBytes(ObstacleCourse.ResourcePath)!);
        MapView.ChunkTexture.ShowTerrain(_chunk, MapView.TerrainColorEntries);
    }

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.A))
            BeginAStar();
        if (App.Input.WasPressed(Key.B))
            Begin(new BfsPathfinder(_chunk), "BFS\t");

        // A finished search gets no more work. The weight is handed over after the slice, so a
        // change counts from the next one; a breadth-first search has none and is passed over.
        if (Pathfinder is { IsDone: false } search)
            Work(search);
        (Pathfinder as DijkstrasPathfinder)?.HScale = HScale;
    }

    private void OnClick(MapInputClickMessage click)
    {
        var cell = ChunkQuad.CellAt(click.Data.Position, _chunk.Size());
        if (click.Data.Button == PointerButton.Left)
            From = cell;
        else if (click.Data.Button == PointerButton.Right)
            To = cell;
        // Any button restarts A*, even one that moves neither end.
        BeginAStar();
    }

    private void BeginAStar() => Begin(new DijkstrasPathfinder(_chunk) { HScale = HScale }, "A*\t");

    /// <summary>
    /// Replaces a search that is still running, which then leaves no log, since only a finished one
    /// is logged.
    /// </summary>
    private void Begin(IPathfinder search, string name)
    {
        (Pathfinder, _name, _time) = (search, name, 0);
        search.BeginSearch(From, To);
    }

    private void Work(IPathfinder search)
    {
        var start = App.Time.GetTimestamp();
        var isDone = search.Work(IterationsPerFrame);
        // Adds up the time spent inside the slices alone, so the frames between them do not count.
        _time += App.Time.GetElapsedTime(start).TotalMilliseconds;
        if (!isDone)
            return;

        _logs.Add($"{_name}  Time: {_time:0.000}   Nodes: {search.WorkingSet.Count}");
        // One entry is added at a time, so dropping the oldest is enough to keep ten.
        if (_logs.Count > KeptLogs)
            _logs.RemoveAt(0);
    }
}
