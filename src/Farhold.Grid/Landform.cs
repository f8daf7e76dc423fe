namespace Farhold.Grid;

/// <summary>What a painter draws on a cell.</summary>
public enum Landform : byte
{
    Water,
    Open,
    Forest,
    Mountain,
    Road,
    Bridge,
    Field,
    House,
}
