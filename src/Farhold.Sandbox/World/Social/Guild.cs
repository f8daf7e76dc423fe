namespace Farhold.Sandbox.World.Social;

/// <summary>All that is saved of one guild. Who is in it, and as what, is kept with the heroes.</summary>
public sealed class Guild
{
    public const int Cost = 500;
    public const int MostMembers = 20;

    public Guid Id { get; set; }

    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    public bool IsOpen { get; set; } = true;

    public List<GuildRequest> Applications { get; set; } = [];

    public List<GuildRequest> Invites { get; set; } = [];

    /// <summary>The heroes who have been invited or have applied before: bots take no for an answer.</summary>
    public HashSet<Guid> Approached { get; set; } = [];
}
