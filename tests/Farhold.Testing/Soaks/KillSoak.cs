/*
 * Prepares a data folder once by playing a headless game on it, then repeatedly starts the
 * executable there and kills it at a randomly chosen draft file. After each kill a headless game
 * plays a copy of the folder, and its description must equal the one taken at the start. The
 * folder itself is never restored between kills, so whatever one kill leaves is what the next
 * start has to cope with.
 */
using System.Diagnostics;
using Farhold.Sandbox.Cloud;

namespace Farhold.Testing.Soaks;

/// <summary>
/// Kills the real executable just as it begins to write a file, time after time, and plays on from what is left. The
/// seed chooses the write; the very instant is up to the system.
/// </summary>
public sealed class KillSoak(int seed) : Soak(seed)
{
    private const string SettingKey = "SoakKeepsake";
    private const int Gold = 4321;
    /// <summary>
    /// The highest write at which a kill may fall. A start that creates fewer drafts than the
    /// number drawn leaves nothing to kill on, and the run then throws.
    /// </summary>
    private const int WritesAtStart = 7;
    /// <summary>
    /// Real time, not the virtual clock of the headless games, because the executable runs as a
    /// process of its own.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly SortedDictionary<string, int> _victims = [];
    private int _draftsLeft;

    protected override void Play(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("farhold-kill-").FullName;
        try
        {
            var installed = Install(folder);
            for (Step = 1; Step <= kills; Step++)
            {
                KillWhileSaving(folder, write: Random.Next(1, WritesAtStart + 1));
                var found = "";
                PlayACopy(folder, player => found = Describe(player));
                if (found != installed)
                    throw new PlaytestException($"Before the kill: {installed}. After it: {found}.");
            }
            var victims = string.Join(", ", _victims.Select(victim => $"{victim.Key} {victim.Value}"));
            Report($"Killed on writing {victims}; {_draftsLeft} times before the new file was in place.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Describes the game before copying it back, so the text covers the same state that later
    /// copies are compared with. The copy is taken while the game still runs, so only what has
    /// reached the disk by the end of the wait is in it.
    /// </summary>
    private string Install(string folder)
    {
        var description = "";
        PlayACopy(
            folder,
            player =>
            {
                player.Promise(arrange: hero => hero.Level(7).Gold(Gold).Outfitted());
                player.Cloud.Switches.TermsAccepted = false;
                player.App.Settings.SetInt(SettingKey, Seed);
                player.TapText("Accept");
                description = Describe(player);
                player.App.Settings.Save();
                player.Wait(5);
                Copy(player.App.DataFolder, folder);
            }
        );
        return description;
    }

    /// <summary>
    /// Enters the game first, so that files set aside while loading are counted too. Single throws
    /// if a second hero or account has appeared, or none is left.
    /// </summary>
    private static string Describe(Playtester player)
    {
        player.EnterGame();
        var hero = player.Server.PlayerHeroes.Single();
        var files = Directory.GetFiles(player.App.DataFolder, "*.unreadable*", SearchOption.AllDirectories);
        return $"setting {player.App.Settings.GetInt(SettingKey)}, account {player.Cloud.PlayerIds.Single()}, "
            + $"hero {player.Client.Hero.View.Name.Value} {hero.Id} of level {hero.Level} with {hero.Wallet.Gold} gold "
            + $"and {hero.Equipped.Count} pieces of gear, {files.Length} files set aside";
    }

    private static void PlayACopy(string folder, Action<Playtester> play)
    {
        var copy = Directory.CreateTempSubdirectory("farhold-").FullName;
        Copy(folder, copy);

        // The executable takes its id and secret from the folder, which the registry's key is made from too.
        var settings = GameSettings.Load(copy);
        using var sandbox = new TestSandbox(
            options =>
            {
                // The executable lives in the present.
                ((Engine.Hosting.VirtualTime)options.Time).ShiftDate(
                    TimeProvider.System.GetUtcNow() - options.Time.GetUtcNow()
                );
                // Keeps the sandbox's data inside the copy, so that it travels with the game's own
                // files.
                var cloud = new CloudOptions(options.Cloud.ClientId, options.Cloud.ClientSecret)
                {
                    DataFolder = Path.Combine(copy, "sandbox"),
                };
                return options with { Cloud = cloud };
            },
            settings.Sdk
        );
        // Being declared last, the player would be disposed before the sandbox; the explicit call
        // below turns that order round, and the sandbox is then disposed a second time on leaving.
        using var player = new Playtester(sandbox, copy) { TakesPictures = false };
        play(player);

        // The sandbox saves as it stops, which must come before the folder goes.
        sandbox.Dispose();
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    private void KillWhileSaving(string folder, int write)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, "farhold");
        using var game = new Process
        {
            StartInfo = new(executable, ["--data", folder, "--renderer", "cpu", "--size", "270x480"])
            {
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["SDL_VIDEO_DRIVER"] = "dummy" },
            },
        };
        string? draft = null;
        using var watcher = new FileSystemWatcher(folder)
        {
            IncludeSubdirectories = true,
            Filters = { "*.new", "*.tmp" },
        };
        // Counts down on each created draft: with write at 3, the third brings it to 0 and kills,
        // and later ones go negative and are ignored.
        watcher.Created += (_, file) =>
        {
            if (--write != 0)
                return;

            // Set before the kill, since the waiting thread reads it once the process has ended.
            draft = file.FullPath;
            game.Kill();
        };
        // Must precede the start, or the first drafts could go uncounted.
        watcher.EnableRaisingEvents = true;

        game.Start();
        var hasEnded = game.WaitForExit(Patience);
        game.Kill();
        game.WaitForExit();
        if (!hasEnded || draft is null)
            throw new PlaytestException(hasEnded ? "The game ended by itself." : "The game stopped saving.");

        // Groups by the name up to its first dot, so "a.json.tmp" counts as "a".
        var name = Path.GetFileName(draft).Split('.')[0];
        _victims[name] = _victims.GetValueOrDefault(name) + 1;
        // A draft that still exists was not yet renamed or removed when the process died.
        _draftsLeft += File.Exists(draft) ? 1 : 0;
    }
}
