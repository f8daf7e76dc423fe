namespace Farhold.DevTools.Players;

/// <summary>The development server's record of a player.</summary>
public sealed record Player
{
    /// <summary>Empty until the record has been stored.</summary>
    public Guid Id { get; init; }

    public Guid AccountId { get; init; }
    public Guid? ClanId { get; init; }
    public string? Name { get; init; }
    public int Coins { get; init; }
    public int Gems { get; init; }
}
