/*
 * Runs an endless routine that waits for the material's pulse to end, then sets the next colour in
 * the list, wrapping at its end.
 */
namespace Farhold.Game.Ui.Widgets;

/// <summary>Gives an outline its next colour each time the outline's own pulse starts over.</summary>
public sealed class OutlineColorSwap : Component
{
    public List<Colour> Colors { get; init; } = [];

    protected override void OnStart()
    {
        if (Colors.Count == 0)
        {
            throw new NullReferenceException(
                $"List of colors was empty in the Outline Color Swap component! found on: {Owner.Name} (ID: {Owner.GetHashCode()})"
            );
        }
        // An image's material comes first; without an image a WorldRenderer is required. A null
        // material starts no routine.
        if (
            (Owner.Get<Image>() is { } image ? image.Material : Owner.Require<WorldRenderer>().Material) is { } material
        )
            StartRoutine(Swap(material));
    }

    private IEnumerator<Wait> Swap(Material material)
    {
        for (var index = 0; ; index = (index + 1) % Colors.Count)
        {
            var cyclesPerSecond = material.GetFloat("_TimeValue");
            var cycles = cyclesPerSecond * Clock.Time;
            // Waits out the current cycle: at 0.5 cycles per second and time 3, 1.5 cycles have
            // passed, so 1 second is left.
            yield return Wait.Seconds((1 - (cycles - MathF.Floor(cycles))) / cyclesPerSecond);
            material.Set("_OutlineColor", Colors[index]);
        }
    }
}
