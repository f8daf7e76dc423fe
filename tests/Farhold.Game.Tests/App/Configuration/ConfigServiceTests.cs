using Newtonsoft.Json;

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
        Assert.False(Section.ReconnectOnAppPauseEnabled);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""{ "Reconnect": [] }""")]
    [InlineData("""{ "Reconnect": null }""")]
    [InlineData("""{ "Reconnect": { "SlowRequestTimeoutInMilliseconds": "soon" } }""")]
    public void AnUnreadableDocumentFailsAndLeavesTheLastOneInForce(string document)
    {
        Services.Config.Update("""{ "Reconnect": { "SlowRequestTimeoutInMilliseconds": 7 } }""");

        Assert.ThrowsAny<JsonException>(() => Services.Config.Update(document));
        Assert.Equal(7, Section.SlowRequestTimeoutInMilliseconds);
    }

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
