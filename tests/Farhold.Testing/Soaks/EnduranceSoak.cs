using Farhold.Sandbox.World;

namespace Farhold.Testing.Soaks;

/// <summary>Minute after minute of tapping about and watching the fights: what the game holds on to must level off.</summary>
public sealed class EnduranceSoak(int seed) : PlayedSoak(seed)
{
    private const int MostSamples = 16;
    private const int InputsPerMinute = 50;
    private const double AllowedGrowth = 1.1;
    private const double Megabyte = 1 << 20;

    private readonly Dictionary<string, List<double>> _samples = [];

    /// <summary>Also weighs the whole process, which means something only if this run is alone in it.</summary>
    public bool WeighsProcess { get; init; }

    protected override void Wear(int minutes)
    {
        var start = Player.App.Clock.Elapsed;
        Census? census = null;
        for (Step = 1; Step <= minutes; Step++)
        {
            Monkey.Play(InputsPerMinute);
            if (Random.Chance(0.1))
                Player.Sandbox.Do(Player.Server.DropConnections);
            Monkey.Open(Random.Pick([IngameState.Map, IngameState.Combat]));
            Player.Wait((start + TimeSpan.FromMinutes(Step) - Player.App.Clock.Elapsed).TotalSeconds);
            if (Step % Math.Max(1, minutes / MostSamples) != 0)
                continue;

            // A tab keeps the screen it was left on, and a bag holds more than a chest: each count is taken with
            // the bag's tab back on the bag, so that the path of the taps doesn't pass for growth.
            Monkey.Open(IngameState.Inventory);
            Monkey.ReturnToMap();
            census = null;
            if (WeighsProcess)
                Weigh();
            census = new Census(Player.App);
            Sample("Scene objects", census.SceneObjects);
            Sample("Subscriptions", census.Subscriptions);
            Sample("Objects", census.Objects);
        }

        foreach (var (name, values) in _samples)
        {
            var series = $"{name}: {string.Join(' ', values.Select(value => $"{value:F0}"))}";
            Report(series);

            // The first half fills the caches.
            var quarter = Math.Max(1, values.Count / 4);
            if (values.TakeLast(quarter).Min() > values.Take(values.Count / 2).Max() * AllowedGrowth)
                Fail(string.Join('\n', [$"Still growing. {series}", .. census!.Suspects()]));
        }
    }

    private void Weigh()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Sample("Managed MB", GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        Sample("Resident MB", Environment.WorkingSet / Megabyte);
    }

    private void Sample(string name, double value) => _samples[name] = [.. _samples.GetValueOrDefault(name, []), value];
}
