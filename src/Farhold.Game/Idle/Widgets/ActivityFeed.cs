/*
 * Runs one endless routine from the start of the component, which alternates between a fight with
 * growing dots and a rest, writing both to the same label.
 */
namespace Farhold.Game.Idle.Widgets;

/// <summary>A ticker of made-up fights, for a scene that has no server to tell it of real ones.</summary>
public sealed class ActivityFeed : Component
{
    private const int Steps = 8;
    private const int DotsPerRound = 4;
    private const float StepSeconds = 0.8f;
    private const float RestSeconds = 3;

    private static readonly string[] Enemies =
    [
        "Warhoof Brute",
        "Warhoof Elementalist",
        "Warhoof Pacifist",
        "Brown Bear",
        "Black Bear",
        "Nasty Goblin",
    ];

    public required Label Text { get; init; }

    protected override void OnStart() => StartRoutine(Cycle());

    private IEnumerator<Wait> Cycle()
    {
        // The first fight is against the boar, which is not among the random picks. Eight steps
        // run through 0 to 3 dots twice, 6.4 seconds in all.
        for (var enemy = "Wild Boar"; ; enemy = App.Random.Pick(Enemies))
        {
            for (var step = 0; step < Steps; step++)
            {
                Text.Text = $"Fighting a {enemy}{new string('.', step % DotsPerRound)}";
                yield return Wait.Seconds(StepSeconds);
            }
            Text.Text = "<color=lime>Catching your breath...</color>";
            yield return Wait.Seconds(RestSeconds);
        }
    }
}
