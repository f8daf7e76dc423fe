using Farhold.Engine.Input;

namespace Farhold.Engine.Ui;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised for every change, also one made by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>An object that is active exactly while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = IsOn;
        }
    }

    protected override void OnUsed(PointerEvent pointer) => IsOn = !IsOn;
}
