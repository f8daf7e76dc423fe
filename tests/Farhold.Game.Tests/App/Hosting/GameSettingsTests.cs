/*
 * Checks how the settings file is created, protected and rescued when it is damaged. Each test
 * works in a temporary folder of its own, loads the settings from it and loads them again, since
 * what one start writes has to be what the next one reads.
 */
using Farhold.Game.Sdk;

namespace Farhold.Game.Tests.App.Hosting;

public sealed class GameSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    private string SettingsFile => Path.Combine(_folder, GameSettings.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheFirstStartsGeneratedSecretsAreKeptForTheirOwnerAlone()
    {
        // The first load finds no file and generates the secrets, and the second must read the
        // same ones back. Two fresh sets would differ.
        Assert.Equal(GameSettings.Load(_folder), GameSettings.Load(_folder));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsFile));
    }

    private const string Secret = "Zq3/secret+Value==";

    /// <summary>
    /// The rows keep as much as each damage allows. Without its quotes the secret is lost but the
    /// id before it survives, a file cut off later still gives the secret, and values of the wrong
    /// type fall back to their defaults. The last two rows hold no object, so nothing can be kept.
    /// </summary>
    [Theory]
    [InlineData(
        "lost quotes",
        $$"""{ "faqUrl": "https://faq.example", "sdk": { "clientId": "farhold_kept", "clientSecret": {{Secret}}, "configService": "cfg" } }""",
        "farhold_kept"
    )]
    [InlineData(
        "truncated",
        $$"""{ "faqUrl": "https://faq.example", "sdk": { "clientId": "farhold_kept", "clientSecret": "{{Secret}}", "configSe""",
        Secret
    )]
    [InlineData(
        "wrong types",
        $$"""{ "faqUrl": "https://faq.example", "privacyUrl": 7, "sdk": { "clientId": "farhold_kept", "clientSecret": "{{Secret}}", "cloudUrl": [1] } }""",
        Secret
    )]
    [InlineData("not JSON", "clientSecret=" + Secret, null)]
    [InlineData("no object", "null", null)]
    public void ADamagedFileIsSetAsideAndWhatCouldBeReadIsKeptWithoutEverQuotingIt(
        string damage,
        string content,
        string? keptSecretOrId
    )
    {
        File.WriteAllText(SettingsFile, content);
        var (logged, told) = (new List<string>(), new List<string>());

        var settings = GameSettings.Load(_folder, logged.Add, told.Add);

        Assert.True(content == File.ReadAllText(SettingsFile + ".unreadable"), damage);
        Assert.DoesNotContain(Secret, Assert.Single(logged));
        // Looks for the beginning as well, as a log that quoted only a part of the secret would
        // pass the check above.
        Assert.DoesNotContain("Zq3", logged[0]);
        Assert.Contains("set aside", Assert.Single(told));
        if (keptSecretOrId is not null)
        {
            Assert.Equal("https://faq.example", settings.FaqUrl);
            Assert.Contains(keptSecretOrId, new[] { settings.Sdk.ClientId, settings.Sdk.ClientSecret });
        }
        Assert.Equal(new GameSettings().PrivacyUrl, settings.PrivacyUrl);
        Assert.Equal(new SdkSettings().CloudUrl, settings.Sdk.CloudUrl);

        // What this start made of it is what the next one finds.
        Assert.Equal(settings, GameSettings.Load(_folder, Assert.Fail, Assert.Fail));
    }
}
