/*
 * Checks how the configuration service turns a JSON document into typed sections. Each test passes
 * a document to Update and reads the result through Get or through code that depends on it, such
 * as the update check and the feature switch. Section fetches anew at each use, so it shows the
 * state after the latest Update.
 */
using Farhold.Game.App.Gates;

namespace Farhold.Game.Tests.App.Configuration;

public sealed class ConfigServiceTests : IDisposable
{
    private readonly CoreServices _core = new();

    private static ReconnectConfig Section => Services.Config.Get<ReconnectConfig>();

    public void Dispose() => _core.Dispose();

    [Fact]
    public void KeysAreExactMembersAreNotAndEachUpdateStartsFromTheDefaults()
    {
        Services.Config.Update(
            """{ "Unknown": 1, "Reconnect": { "reconnectonapppauseenabled": true, "Extra": [] } }"""
        );
        Assert.Equal((true, 5000), (Section.ReconnectOnAppPauseEnabled, Section.SlowRequestTimeoutInMilliseconds));

        Services.Config.Update("""{ "reconnect": { "ReconnectOnAppPauseEnabled": true } }""");
        // The key reconnect differs in case from Reconnect and is not found, so the section is
        // back at its defaults and does not keep the true of the first document.
        Assert.False(Section.ReconnectOnAppPauseEnabled);
    }

    [Fact]
    public void AnUnreadableValueIsLoggedAndTakenAsAbsentAndTheRestApplies()
    {
        BadData.Forget();
        var warnings = new List<string>();
        _core.Host.App.Log.Written += entry => warnings.Add(entry.Message);
        Services.Config.Update(
            """
            { "Reconnect": { "SlowRequestTimeoutInMilliseconds": "soon", "ReconnectOnAppPauseEnabled": true },
              "MaintenanceMode": [], "GameServerEndpoint": null,
              "ForceUpdate": { "MinVersion": "v1.8" }, "General": { "GachaProbabilitiesUrl": "https://odds" } }
            """
        );

        Assert.Equal((true, 5000), (Section.ReconnectOnAppPauseEnabled, Section.SlowRequestTimeoutInMilliseconds));
        Assert.False(Services.Config.Get<MaintenanceModeGatekeeper.MaintenanceModeConfiguration>().Enabled);
        Assert.Equal("https://odds", Services.Config.Get<GeneralService.GeneralConfiguration>().GachaProbabilitiesUrl);
        // A minimum version that cannot be read must not shut players out.
        Assert.False(ForceUpdateGatekeeper.IsClientTooOld());
        // One warning for each unusable value: the text soon, the array, the null and v1.8.
        Assert.Equal(4, warnings.Count(line => line.Contains("remote configuration")));
        Assert.Contains(warnings, line => line.Contains("SlowRequestTimeoutInMilliseconds"));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("{ nonsense")]
    public void ADocumentThatIsNoObjectLeavesTheLastOneInForce(string document)
    {
        // The 7 differs from the default of 5000, so a reset can be told apart from keeping the
        // last document.
        Services.Config.Update("""{ "Reconnect": { "SlowRequestTimeoutInMilliseconds": 7 } }""");

        Services.Config.Update(document);

        Assert.Equal(7, Section.SlowRequestTimeoutInMilliseconds);
    }

    /// <summary>
    /// In the last case the first entry names the feature without enabling it, and the later one
    /// that does is ignored.
    /// </summary>
    [Theory]
    [InlineData("null", false)]
    [InlineData("""[{ "Name": "Parties", "Enabled": true }]""", true)]
    [InlineData("""[{ "Name": "parties", "Enabled": true }]""", false)]
    [InlineData("""[{ "Name": "Parties" }, { "Name": "Parties", "Enabled": true }]""", false)]
    public void AFeatureFollowsTheFirstEntryOfExactlyItsName(string features, bool isEnabled)
    {
        Services.Config.Update($$"""{ "FeatureKillSwitch": { "Features": {{features}} } }""");

        Assert.Equal(isEnabled, FeatureKillSwitch.IsPartyEnabled());
    }
}
