/*
 * Takes the SDK over real sockets instead of the in-process handler, through one long scenario:
 * register, fetch the configuration, report an event, open the privacy page and ask for erasure.
 * The steps share one rig and one server, so their order matters. Answers now arrive in real time,
 * so Pump runs frames until a condition holds.
 */
using System.Net;
using Farhold.Sdk.Configuration;
using Farhold.Sdk.Http;
using Farhold.Sdk.Privacy;
using Farhold.Sdk.Telemetry;

namespace Farhold.Sdk.Tests.Http;

public class RealHttpTests
{
    [Fact]
    public async Task Over_sockets_a_player_registers_fetches_reports_and_asks_to_be_erased()
    {
        var rig = new SdkRig();
        // Port 0 lets the system pick a free port, so the address is read from BaseUrl only after
        // this call.
        await using var server = await CloudHttpServer.Start(rig.Cloud, port: 0);
        using var http = CloudAddress.CreateHandler(rig.Cloud.BaseUrl);
        rig.Restart(http, rig.Cloud.BaseUrl);

        rig.Session.RegisterPlayer(() => { }, _ => { });
        await Pump(rig, () => rig.Session.IsInitialized);

        var document = "";
        new AppConfiguration(rig.Session).Fetch(json => document = json, (_, _) => { });
        await Pump(rig, () => document.Contains($"{rig.Cloud.BaseUrl}/chests.html"));

        new Analytics(rig.Session).Log("hello", ("to", "you"));
        rig.Sdk.Application.Suspend();
        await Pump(rig, () => rig.Cloud.Events.Any(recorded => recorded.Type == "hello"));

        PrivacyWeb.OpenCustom(rig.Session, "en-US", null);
        // The session still uses this handler, so the browser must not dispose it.
        using var browser = new HttpClient(http, disposeHandler: false);
        Assert.Contains("Erase my account", await browser.GetStringAsync(rig.OpenedUrls.Single()));
        var erased = await browser.PostAsync(rig.OpenedUrls.Single(), null);
        // The rig's clock stays at 2030-05-01, so the date shown is 30 days later.
        Assert.Contains("will be erased on 2030-05-31", await erased.Content.ReadAsStringAsync());
        Assert.Equal(
            HttpStatusCode.Unauthorized,
            (await browser.PostAsync($"{rig.Cloud.BaseUrl}/privacyweb/index.html?token=x", null)).StatusCode
        );
        // The running server still holds this port.
        await Assert.ThrowsAsync<IOException>(() => CloudHttpServer.Start(rig.Cloud, new Uri(rig.Cloud.BaseUrl).Port));
    }

    private static async Task Pump(SdkRig rig, Func<bool> done)
    {
        // Real time, not the rig's: a condition that never holds ends in a cancellation instead of
        // a hang.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var frames = new PeriodicTimer(TimeSpan.FromMilliseconds(5));
        while (!done() && await frames.WaitForNextTickAsync(patience.Token))
            rig.Sdk.Application.Update();
    }
}
