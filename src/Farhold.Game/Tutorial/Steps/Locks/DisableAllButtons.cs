namespace Farhold.Game.Tutorial.Steps.Locks;

/// <summary>Locks every control that a tutorial can lock, and only those.</summary>
public sealed class DisableAllButtons() : InstantStep(nameof(DisableAllButtons))
{
    protected override void Run()
    {
        var disabled = Services.LocalView.ExplicitlyDisabled;
        disabled.Clear();
        disabled.AddRange(ControlIds.All);
        disabled.Notify();
    }
}
