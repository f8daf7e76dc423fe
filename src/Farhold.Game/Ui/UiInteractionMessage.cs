namespace Farhold.Game.Ui;

/// <summary>One use of a control, with the values of the form around it.</summary>
public sealed class UiInteractionMessage(
    UiInteractionType type,
    Vector2 screenSpacePosition,
    Vector2 interactionObjectPosition,
    Dictionary<string, object?> data,
    string key,
    object?[]? args
) : SimpleHubMessageBase
{
    public UiInteractionType Type { get; } = type;

    /// <summary>Where the control's last hold began.</summary>
    public Vector2 ScreenSpacePosition { get; } = screenSpacePosition;
    public Vector2 InteractionObjectPosition { get; } = interactionObjectPosition;
    public Dictionary<string, object?> Data { get; } = data;
    public string Key { get; } = key;
    public object?[]? Args { get; } = args;

    /// <summary>Whether the operation that this use offered has begun. One that was dropped never is.</summary>
    public bool IsTaken { get; internal set; }

    public T? GetData<T>(string key) => Data.GetValueOrDefault(key) is T value ? value : default;
}
