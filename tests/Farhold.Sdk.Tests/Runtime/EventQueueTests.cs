/*
 * Checks that posted events run in a frame once their delay is over, and are dropped when their
 * target is cleared or their session disposed.
 */
namespace Farhold.Sdk.Tests.Runtime;

public class EventQueueTests
{
    [Fact]
    public void Events_wait_for_their_delay_and_die_with_their_target()
    {
        var rig = new SdkRig();
        var (ran, cleared, disposed) = (new List<string>(), new object(), rig.NewSession());
        rig.Sdk.EventQueue.Post(this, () => ran.Add("later"), delay: 5);
        rig.Sdk.EventQueue.Post(this, () => ran.Add("now"));
        rig.Sdk.EventQueue.Post(cleared, () => ran.Add("cleared"));
        disposed.PostEvent(() => ran.Add("disposed"));
        rig.Sdk.EventQueue.Clear(cleared);
        disposed.Dispose();

        // The delay of 5 counts milliseconds: 4 pass here, and the fifth below makes the event
        // due.
        rig.Pass(0.004);
        Assert.Equal(["now"], ran);
        rig.Pass(0.001);
        Assert.Equal(["now", "later"], ran);
    }
}
