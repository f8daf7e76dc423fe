namespace Farhold.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through its object and everything below it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha
    {
        get;
        set => SetVisual(ref field, Maths.Clamp01(value));
    } = 1;

    /// <summary>When off, the controls below are disabled, though they still catch the pointer.</summary>
    public bool Interactable
    {
        get;
        set => SetVisual(ref field, value);
    } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>The combined effect of the groups on an object and above it.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Over(SceneObject? node)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.Working<UiGroup>() is { } group)
                (alpha, interactable, blocks) = (
                    alpha * group.Alpha,
                    interactable && group.Interactable,
                    blocks && group.BlocksPointer
                );
        }
        return (alpha, interactable, blocks);
    }
}
