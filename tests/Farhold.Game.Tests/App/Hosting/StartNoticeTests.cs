/*
 * Starts the game on a sandbox whose saved world and accounts are both damaged, and follows the
 * player past the notices to the creation of a hero.
 */
using Farhold.Sandbox.Cloud;
using Farhold.Testing;

namespace Farhold.Game.Tests.App.Hosting;

public sealed class StartNoticeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("farhold-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AWorldThatStartedAfreshIsNewsInTheWindowAndThePlayerGoesOnToANewHero()
    {
        var saves = Path.Combine(_folder, "sandbox");
        Directory.CreateDirectory(saves);
        // Both files break off in the middle of their JSON. They have to be in place before the
        // sandbox is built, as it is given this folder for its data.
        File.WriteAllText(Path.Combine(saves, "world.json"), "{\"Heroes\":[{");
        File.WriteAllText(Path.Combine(saves, "cloud.json"), "{\"Accounts\":[{");
        using var sandbox = new TestSandbox(options =>
            options with
            {
                Cloud = new CloudOptions(options.Cloud.ClientId, options.Cloud.ClientSecret) { DataFolder = saves },
            }
        );
        using var player = new Playtester(sandbox);
        player.Cloud.Switches.TermsAccepted = true;

        player.UntilSees("saved world was damaged");
        Assert.True(player.Sees("accounts were damaged"));
        player.Picture("start-notice");
        // Two confirmations are needed before the player can go on.
        player.TapText("OK");
        player.TapText("OK");
        player.ReachCreation();
    }
}
