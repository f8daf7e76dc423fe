/*
 * Empties the shared list of explicitly disabled controls, whichever step filled it, then notifies
 * its listeners once.
 */
namespace Farhold.Game.Tutorial.Steps.Locks;

/// <summary>Unlocks every control.</summary>
public sealed class EnableAllButtons() : InstantStep(nameof(EnableAllButtons))
{
    protected override void Run()
    {
        var disabled = Services.LocalView.ExplicitlyDisabled;
        disabled.Clear();
        disabled.Notify();
    }
}
