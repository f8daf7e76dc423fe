/*
 * Keeps a map's cells in one array, row by row, and converts them to and from bytes. Load reads a
 * header, checks it against the bytes that are left, reads the cells and only then replaces the
 * map's state; it accepts older versions and fills in what they lack. Save writes the current
 * version, in the field order that ReadCell expects. ForReading takes the same path with a
 * dictionary that merges equal cells.
 */
namespace Farhold.Grid;

/// <summary>A rectangular grid of cells, and the file format that stores it.</summary>
public sealed class Chunk
{
    public const int CurrentVersion = 2;

    private static readonly GridPoint[] NeighborOffsets =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(1, -1),
        new(-1, 1),
        new(-1, -1),
    ];

    /// <summary>
    /// Bytes per cell, indexed by version: 2 + 2 + 4 makes 8, the sub-area byte makes 9 and the
    /// two-byte objective id makes 11. A new version needs an entry here and a matching read in
    /// ReadCell.
    /// </summary>
    private static readonly int[] CellSizeByVersion = [8, 9, 11];

    private Cell[] _cells = [];

    public Chunk(int width, int height)
    {
        (Width, Height) = (width, height);
        _cells = new Cell[Math.Max(0, width * height)];
        for (var i = 0; i < _cells.Length; i++)
        {
            _cells[i] = new Cell();
        }
    }

    public Chunk(byte[] bytes) => Load(bytes);

    private Chunk() { }

    public string Id { get; set; } = "Not set";

    /// <summary>
    /// Load sets this to CurrentVersion even for an older file, and Save writes the constant
    /// without looking here.
    /// </summary>
    public int VersionNumber { get; set; } = 1;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool IsInside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    /// <summary>
    /// Without the bounds test, x = 10 in a map 10 wide would yield the first cell of the next row.
    /// </summary>
    public Cell? Get(int x, int y) => IsInside(x, y) ? _cells[x + y * Width] : null;

    public Cell? Get(GridPoint point) => Get(point.X, point.Y);

    public bool IsWalkable(GridPoint point) => Get(point) is { IsWalkable: true };

    /// <summary>Tests the eight neighbours in turn; one outside the grid is passed as null.</summary>
    public bool AnyNeighbor(int x, int y, Func<Cell?, bool> predicate) =>
        NeighborOffsets.Any(offset => predicate(Get(x + offset.X, y + offset.Y)));

    /// <summary>Replaces this map with the one in a file. A bad file leaves it as it was.</summary>
    /// <exception cref="EndOfStreamException">The file is shorter than its header says.</exception>
    /// <exception cref="FormatException">The header makes no sense.</exception>
    public void Load(byte[] bytes) => Load(bytes, shared: null);

    /// <summary>A map in which equal cells are one object: a fifth of the size, but none of them may be changed.</summary>
    internal static Chunk ForReading(byte[] bytes)
    {
        var map = new Chunk();
        map.Load(bytes, shared: []);
        return map;
    }

    private void Load(byte[] bytes, Dictionary<Cell, Cell>? shared)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var (id, version) = (reader.ReadString(), reader.ReadInt32());
        var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
        if (version is < 0 or > CurrentVersion)
        {
            throw new FormatException($"The map has the unknown format version {version}.");
        }

        if (width < 0 || height < 0)
        {
            throw new FormatException($"The map has the impossible size {width} x {height}.");
        }

        // Counts the whole cells that the remaining bytes can hold, before the cell array is
        // allocated. A 10 x 10 map of version 2 needs 1100 bytes; with 1099 this gives 99 and the
        // file is refused. The product below is taken as a long so that it cannot wrap around and
        // pass.
        var stored = (bytes.Length - reader.BaseStream.Position) / CellSizeByVersion[version];
        if ((long)width * height > stored)
        {
            throw new EndOfStreamException($"The map declares {width} x {height} cells but holds only {stored}.");
        }

        var cells = new Cell[width * height];
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = ReadCell(reader, version);
            // Cells are records, so they compare by value: the first of its kind is kept, and a
            // later equal one is replaced by it.
            cells[i] = shared is null || shared.TryAdd(cell, cell) ? cell : shared[cell];
        }

        (Id, VersionNumber, Width, Height, _cells) = (id, CurrentVersion, width, height, cells);
    }

    public byte[] Save()
    {
        if (_cells.Length != (long)Width * Height)
        {
            throw new InvalidOperationException("Cell count does not match width * height");
        }

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Id);
        writer.Write(CurrentVersion);
        writer.Write(Width);
        writer.Write(Height);
        foreach (var cell in _cells)
        {
            writer.Write(cell.TerrainId);
            writer.Write(cell.AreaId);
            writer.Write(cell.SubAreaId);
            writer.Write(cell.Flags);
            writer.Write(cell.ObjectiveId);
        }

        return file.ToArray();
    }

    /// <summary>
    /// Initializers run in the order written, which is the order of the bytes, so these reads
    /// cannot be rearranged.
    /// </summary>
    private static Cell ReadCell(BinaryReader reader, int version) =>
        new()
        {
            TerrainId = reader.ReadUInt16(),
            AreaId = reader.ReadUInt16(),
            SubAreaId = version >= 1 ? reader.ReadByte() : (byte)1,
            Flags = reader.ReadUInt32(),
            ObjectiveId = version >= 2 ? reader.ReadUInt16() : (ushort)0,
        };
}
