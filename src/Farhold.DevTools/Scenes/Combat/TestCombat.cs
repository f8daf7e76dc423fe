/*
 * Keeps at most one fight going: RunCombat replaces the runner and restarts the clock, and
 * OnUpdate shows the seconds since. RunSample feeds it the sample log and picks a random
 * background.
 */
using ClientInterface.Generated;
using Farhold.Game.Idle.Combat;

namespace Farhold.DevTools.Scenes.Combat;

/// <summary>Replays a combat log through the game's playback, without a server.</summary>
public sealed class TestCombat : Component
{
    private float _time;

    public required Template RunnerPrefab { get; init; }
    public required WorldText Timer { get; init; }
    public required IReadOnlyList<Sprite> Backgrounds { get; init; }
    public required SpriteRenderer Background { get; init; }

    /// <summary>Null until a fight has been started.</summary>
    public CombatRunner? Runner { get; private set; }

    public void RunSample()
    {
        RunCombat(SampleCombatLog.Create(Clock.UtcNow));
        Background.Sprite = App.Random.Pick(Backgrounds);
    }

    public void RunCombat(CombatLogDto log)
    {
        // The previous runner goes first, or two fights would play on top of each other.
        Runner?.Owner.Destroy();
        Runner = RunnerPrefab.Instantiate<CombatRunner>(Owner);
        _time = 0;
        Runner.Init(log, worldRootContext: null);
    }

    protected override void OnUpdate()
    {
        // There is nothing to time before the first fight. Afterwards the count runs on past a
        // fight's end, since Runner is not set back to null.
        if (Runner is null)
            return;

        _time += Clock.Delta;
        Timer.Text = $"{_time:0.00}";
    }
}
