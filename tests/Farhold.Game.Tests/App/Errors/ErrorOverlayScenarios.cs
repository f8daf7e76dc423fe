/*
 * Plays a running game against a server that refuses requests and a cloud that cannot be reached,
 * and reads the error overlay from the screen. Faults are switched on in the sandbox, and the
 * player then waits for the text to come or go.
 */
using Farhold.Sandbox.Cloud;
using Farhold.Testing;
using Requests = ClientInterface.Generated.Operations;

namespace Farhold.Game.Tests.App.Errors;

public sealed class ErrorOverlayScenarios
{
    [Fact]
    public void AServerErrorShowsItsCodeForThreeSecondsAndALaterTextGetsItsFullTime()
    {
        using var player = Playtester.InGame();
        var reports = player.Record<ClientErrorAnalyticsMessage>();

        void Refuse(string sentence, byte code)
        {
            player.Server.Faults.Refuse(Requests.Shop.RefreshProducts, sentence, code);
            player.Complete(() => player.Client.Shop.Controller.RefreshProducts());
        }

        Refuse("The ledger is lost.", ErrorCode.INTERNAL_SERVER_ERROR);
        player.UntilSees("Server error: 201");
        Assert.Equal(("The ledger is lost.", "ShopView;201"), (Assert.Single(reports).Message, reports[0].StackTrace));
        player.Wait(2);

        // Two seconds into the first text, a second one replaces it. After one more second the
        // first would have expired, but the new one has about 3 - 1 = 2 seconds left, hence the
        // range 1.7 to 2.2.
        Refuse("You need more gold to buy that, and the merchant gives no credit.", ErrorCode.INVALID_REQUEST);
        player.Wait(1);
        player.Picture("UI_ErrorText_Message");
        Assert.InRange(player.SecondsUntil(() => !player.Sees("You need more gold")), 1.7, 2.2);
    }

    [Fact]
    public void AnUnreachableCloudShowsTheBadConnectionSignUntilItAnswers()
    {
        using var player = ScenarioSteps.Booted(out _);
        player.Cloud.Switches.Outage = Outage.Unreachable;
        player.UntilSees("Bad connection");
        player.Wait(1.2);
        player.Picture("UI_ErrorText_BadConnection");

        player.Cloud.Switches.Outage = Outage.None;
        player.UntilSees(Playtester.StartPrompt);

        Assert.False(player.Sees("Bad connection"));
    }
}
