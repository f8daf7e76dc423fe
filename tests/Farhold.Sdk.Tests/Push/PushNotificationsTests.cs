/*
 * Checks which requests push notifications send, by reading the cloud's list of calls after a
 * clicked campaign and after a device registration.
 */
using Farhold.Sdk.Push;

namespace Farhold.Sdk.Tests.Push;

public class PushNotificationsTests
{
    private readonly SdkRig _rig = SdkRig.LoggedIn();

    /// <summary>
    /// Escaping turns "%" into "%25", so "%2e%2e" cannot be decoded into dots on the way. Dots
    /// themselves are left alone by escaping, so "." and ".." would act as path steps and are
    /// refused, as are empty and null.
    /// </summary>
    [Theory]
    [InlineData("spring", "POST push2/2 campaigns/spring/feedback")]
    [InlineData("../a b?c#", "POST push2/2 campaigns/..%2Fa%20b%3Fc%23/feedback")]
    [InlineData("%2e%2e", "POST push2/2 campaigns/%252e%252e/feedback")]
    [InlineData("..", null)]
    [InlineData(".", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_campaign_id_is_one_segment_of_the_path_or_nothing_is_sent(string? id, string? call)
    {
        var push = new PushNotifications(_rig.Session, "token");
        var error = _rig.Outcome<int>(
            (done, failed) => push.NotificationClicked(id, done, (status, _) => failed(status))
        );

        Assert.Equal(call is null, error is not null);
        // Skips the registration made by LoggedIn; a second request would make this throw.
        Assert.Equal(call, _rig.Cloud.Requests.Skip(1).SingleOrDefault());
    }

    [Fact]
    public void A_device_that_allows_no_notifications_is_unregistered()
    {
        _rig.Phone.AreRemoteNotificationsEnabled = false;
        new PushNotifications(_rig.Session, "token").RegisterDevice(() => { }, (_, _) => { });

        // No frame has run, so the request leaves within the call.
        Assert.Equal("POST push2/1 devices/unregister", _rig.Cloud.Requests[^1]);
    }
}
