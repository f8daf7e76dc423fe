namespace Farhold.Game.Tutorial.Steps.Locks;

/// <summary>Says whether the map reacts to taps and drags.</summary>
public sealed class SetMapInputEnabled(bool enabled) : InstantStep($"SetMapInputEnabled: {enabled}")
{
    protected override void Run() => Services.LocalView.MapInputEnabled.SetAndNotify(enabled);
}
