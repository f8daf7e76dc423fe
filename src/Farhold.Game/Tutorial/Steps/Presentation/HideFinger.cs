namespace Farhold.Game.Tutorial.Steps.Presentation;

/// <summary>Takes the finger away, and the darkness around it.</summary>
public sealed class HideFinger() : InstantStep(nameof(HideFinger))
{
    protected override void Run() => Services.Tutorial.HideFinger();
}
