namespace Farhold.Game.Map.Decorations;

/// <summary>A decoration that the server shows or hides for the player, such as a burning barn.</summary>
public sealed class DynamicMapAsset : Component
{
    /// <summary>The id that the server knows it by.</summary>
    public string Name { get; private set; } = "";

    public int State { get; private set; }

    /// <summary>The one listener to its states: the sound that belongs to it.</summary>
    public Action<int>? ChangedState { get; set; }

    public void Init(string name) => (Name, Owner.Active) = (name, false);

    /// <summary>Any state above 0 shows the decoration.</summary>
    public void SetState(int state)
    {
        (State, Owner.Active) = (state, state > 0);
        ChangedState?.Invoke(state);
    }
}
