using Farhold.Sandbox.World;

namespace Farhold.Testing.Soaks;

/// <summary>A soak in which a monkey plays a well-off hero. Whatever the watchdog notices, or a leaked secret, fails it.</summary>
public abstract class PlayedSoak(int seed) : Soak(seed)
{
    protected Playtester Player { get; private set; } = null!;
    protected Monkey Monkey { get; private set; } = null!;
    protected SecretWatch Secrets { get; private set; } = null!;

    protected sealed override void Play(int length)
    {
        using var sandbox = new TestSandbox(options => options with { Seed = Seed });
        using var player = new Playtester(sandbox) { TakesPictures = false };
        (Player, Monkey, Secrets) = (player, new Monkey(player, Random), new SecretWatch(player));
        player.Watchdog.Handler = Judge;
        sandbox.SetOfferPopups(enabled: true);
        player.Promise(
            heroClass: Random.Pick([.. Sandbox.World.Content.Classes.All.Select(calling => calling.Class)]),
            arrange: hero => Fortune.Begin(hero, Random)
        );
        player.TapToStart();
        player.UntilInGame();
        Secrets.Listen();

        Wear(length);
        Monkey.ReturnToMap();
        foreach (var leak in Secrets.Leaks())
            Fail(leak);
        Report($"{Monkey.Inputs} inputs on {Monkey.Layouts.Count} layouts; {Secrets}");
    }

    protected abstract void Wear(int length);

    /// <summary>Decides on something that the watchdog has noticed.</summary>
    protected virtual void Judge(string finding) => Fail(finding);
}
