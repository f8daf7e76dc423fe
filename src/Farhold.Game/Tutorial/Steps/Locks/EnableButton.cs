namespace Farhold.Game.Tutorial.Steps.Locks;

/// <summary>Locks or unlocks the control that has one of the <see cref="ControlIds"/>.</summary>
public sealed class EnableButton(string id, bool enabled) : InstantStep($"EnableButton: {id}")
{
    protected override void Run()
    {
        var disabled = Services.LocalView.ExplicitlyDisabled;
        if (enabled)
            disabled.Remove(id);
        else if (!disabled.Contains(id))
            disabled.Add(id);
        disabled.Notify();
    }
}
