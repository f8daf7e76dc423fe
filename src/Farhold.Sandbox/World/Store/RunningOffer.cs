namespace Farhold.Sandbox.World.Store;

/// <summary>A limited product that is on one hero's page.</summary>
public sealed record RunningOffer(string ProductId, DateTime Start, DateTime End)
{
    public int Stock { get; set; }
}
