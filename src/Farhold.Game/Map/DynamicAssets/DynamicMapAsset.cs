namespace Farhold.Game.Map.DynamicAssets;

/// <summary>A piece of the map, such as a burning barn, that the server switches on and off for the player.</summary>
public sealed class DynamicMapAsset : Component
{
    /// <summary>The id by which the server knows it.</summary>
    public string Name { get; private set; } = "";

    /// <summary>Above 0 the asset is shown.</summary>
    public int State { get; private set; }

    /// <summary>The one listener that hears of each state.</summary>
    public Action<int>? ChangedState { get; set; }

    public void Init(string name)
    {
        Name = name;
        Owner.Active = false;
    }

    public void SetState(int state)
    {
        State = state;
        Owner.Active = state > 0;
        ChangedState?.Invoke(state);
    }
}
