namespace Farhold.Sandbox.World.Store;

/// <summary>A hero's unopened chests, in one stack for each kind and level.</summary>
public sealed class ChestShelf
{
    public const int Capacity = 20;

    /// <summary>Counted in ordinary enemies; a boss is worth several.</summary>
    private const int VictoriesPerChest = 40;
    private const int FindsPerSilverChest = 5;

    public List<ChestStack> Stacks { get; set; } = [];

    /// <summary>Victories that have not yet added up to a chest.</summary>
    public double Progress { get; set; }

    public int Finds { get; set; }

    public int Count() => Stacks.Sum(stack => stack.Amount);

    /// <summary>Adds even to a full shelf, since what was paid for is never lost.</summary>
    public void Add(ChestKind kind, int level, int amount = 1)
    {
        if (Find(kind.Id, level) is { } stack)
            stack.Amount += amount;
        else
            Stacks.Add(new ChestStack(kind.Id, level) { Amount = amount });
    }

    public void RequireRoom(int amount) =>
        Refusal.Unless(Count() + amount <= Capacity, "You have no room for more chests.");

    public ChestStack? Find(string? id, int level) => Stacks.Find(stack => stack.Id == id && stack.Level == level);

    public void TakeOne(ChestStack stack)
    {
        if (--stack.Amount == 0)
            Stacks.Remove(stack);
    }

    /// <summary>Turns victories into chests. Those that find no room are left behind.</summary>
    public void Earn(double victories, int level)
    {
        Progress += victories;
        for (; Progress >= VictoriesPerChest && Count() < Capacity; Progress -= VictoriesPerChest)
            Add(++Finds % FindsPerSilverChest == 0 ? ChestKinds.Silver : ChestKinds.Wooden, level);
        Progress %= VictoriesPerChest;
    }
}
