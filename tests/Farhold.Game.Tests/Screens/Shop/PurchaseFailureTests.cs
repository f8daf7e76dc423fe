/*
 * Breaks a paid purchase of a gem pack at different points and checks what the player is told,
 * holds and sees afterwards. The constructor enters the shop and picks the pack, so each case
 * starts with the store's payment prompt already open. A test then sets up a fault, answers the
 * prompt and usually closes the notice through DismissNotice. AssertAfterRestart kills the game,
 * enters again and compares the balance and the reward popup, because an unfinished purchase is
 * delivered at a later start.
 */
using Farhold.Sandbox.Cloud;
using static Farhold.Game.Tests.Screens.Shopping.ShopSteps;

namespace Farhold.Game.Tests.Screens.Shopping;

/// <summary>What was paid for arrives exactly once, and what was not never does, whatever breaks on the way.</summary>
public sealed class PurchaseFailureTests : IDisposable
{
    private const int Gems = 80;
    private const string NothingCharged = "No money has been subtracted";
    private const string Unfinished = "Your purchase is not finished yet";
    private const string Reward = "Popups/UI_ShopResultPopupSmall";

    private readonly Playtester _player = InShop();

    public PurchaseFailureTests()
    {
        _player.TakesPictures = false;
        _player.Choose("Handful of Gems");
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// "Buy" with the validation "CANCELLED" must end like "Fail", with 0 gems, whereas "Pending"
    /// gives nothing now but 80 gems and the reward popup at the next start.
    /// </summary>
    [Theory]
    [InlineData("Fail", null, NothingCharged, 0)]
    [InlineData("Buy", "CANCELLED", NothingCharged, 0)]
    [InlineData("Pending", null, Unfinished, Gems)]
    public void TheStoresVerdictIsToldHonestly(string button, string? validation, string notice, int gemsAtNextStart)
    {
        _player.Cloud.Switches.ValidationStatus = validation;
        _player.TapText(button);
        DismissNotice(notice);
        AssertAfterRestart(gemsAtNextStart, isPresented: gemsAtNextStart > 0);
    }

    [Fact]
    public void APurchaseThatTheServerRefusesArrivesAtTheNextStart()
    {
        _player.Server.Faults.Refuse(Operations.Shop.ConsumeProduct);
        _player.TapText("Buy");
        DismissNotice(Unfinished);

        // The refusal is still in force at this first restart, so nothing may arrive. Once it is
        // cleared the second restart grants 80 gems, and the third must neither grant nor announce
        // them again.
        AssertAfterRestart(0, isPresented: false);
        _player.Server.Faults.Clear();
        AssertAfterRestart(Gems, isPresented: true);
        AssertAfterRestart(Gems, isPresented: false);
    }

    [Fact]
    public void APurchaseThatTheCloudCannotConfirmArrivesAtTheNextStart()
    {
        (_player.Cloud.Switches.Outage, _player.Cloud.Switches.OutageOf) = (Outage.Unreachable, "payment");
        _player.TapText("Buy");
        DismissNotice(Unfinished);

        _player.Cloud.Switches.Outage = Outage.None;
        AssertAfterRestart(Gems, isPresented: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheConnectionMayDieBeforeOrAfterTheServerHasGranted(bool hasGranted)
    {
        // Dropped after the call, the server has granted and the client shows 80 gems once it is
        // ready again. Dropped before, the balance is still 0.
        if (hasGranted)
            _player.Server.Faults.DropAfter(Operations.Shop.ConsumeProduct);
        else
            _player.Server.Faults.DropBefore(Operations.Shop.ConsumeProduct);
        _player.TapText("Buy");
        _player.Server.Faults.Clear();
        _player.Wait(5);
        Assert.Equal((true, hasGranted ? Gems : 0), (_player.IsReady, _player.Gems));

        // The crash checks that gems already granted are not lost with the server. Both cases end
        // at 80, but the popup appears only where the grant is still to come.
        _player.Sandbox.Do(() => _player.Server.Restart(crash: true));
        AssertAfterRestart(Gems, isPresented: !hasGranted);
    }

    [Fact]
    public void TheGameMayBeKilledBeforeThePlayerHasPaid() => AssertAfterRestart(0, isPresented: false);

    [Fact]
    public void AnExceptionOnTheRoadStillLiftsTheDarkOverlay()
    {
        // The purchase opened by the constructor has to be closed before another one can be
        // started by hand.
        _player.TapText("Cancel");
        DismissNotice(NothingCharged);
        var purchase = _player.Host.Do(() =>
            Shop.OnProductClicked(new ProductView(), default, () => throw new InvalidOperationException(), default)
        );
        _player.Until(() => purchase.IsFaulted);
        _player.Frames();
        Assert.False(_player.Shows("UI_DarkLoading"));
    }

    private void DismissNotice(string text)
    {
        _player.UntilSees(text, seconds: 60);
        _player.TapText("OK");
        Assert.Equal((0, false), (_player.Gems, _player.Shows("UI_DarkLoading")));
    }

    private void AssertAfterRestart(int gems, bool isPresented)
    {
        _player.Restart(kill: true);
        _player.EnterGame();
        Assert.Equal((gems, isPresented), (_player.Gems, _player.Shows(Reward)));
    }
}
