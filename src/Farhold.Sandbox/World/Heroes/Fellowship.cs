namespace Farhold.Sandbox.World.Heroes;

/// <summary>A party: heroes who keep track of each other on the map. The first member leads.</summary>
public sealed record Fellowship(Guid Id, List<Guid> Members)
{
    public const int MostMembers = 4;
}
