/*
 * Plays the settings popup through a Playtester: the sound switches, the credits, the help links
 * and the sign-in. Most tests enter the game, open the popup from the sub-menu and tap its buttons
 * by control name. Links are observed either through App.Links.Opened or by giving the Playtester
 * an opener that fails. Values owned by the running game, such as the access token, are read
 * inside Host.Do.
 */
using Farhold.Game.Tests.App;

namespace Farhold.Game.Tests.Screens.Shell;

public sealed class SettingsScenarios
{
    private const string Settings = "Popups/UI_PopupSettings";
    private const string Credits = "Popups/UI_CreditsPopup";

    [Fact]
    public void TheSwitchesSurviveARestart()
    {
        // Music has no value stored here and shows as ON; the stored 7 makes Sound show as OFF.
        using var player = Playtester.InGame(prepare: player => player.App.Settings.SetInt("Sound", 7));
        player.OpenSubMenu("Settings");
        player.Wait(1);
        Assert.True(player.Sees("Music: ON") && player.Sees("Sound: OFF"));

        player.Tap("SettingsPopup/MusicToggle");
        player.Tap("SettingsPopup/SoundToggle");
        Assert.True(player.Sees("Music: OFF") && player.Sees("Sound: ON"));

        // A restart leaves the game, so it has to be entered and the popup opened again before the
        // stored switches can be read.
        player.Restart();
        player.EnterGame();
        player.OpenScreen(IngameState.Main);
        player.OpenSubMenu("Settings");
        Assert.True(player.Sees("Music: OFF") && player.Sees("Sound: ON"));
    }

    [Fact]
    public void ReturnClosesTheCreditsAndTheSettingsButTheCrossOnlyTheCredits()
    {
        using var player = Playtester.InGame();
        player.OpenSubMenu("Settings");
        player.Tap("SettingsPopup/Credits");
        player.Wait(1);
        Assert.True(player.Sees("game-icons.net") && player.Sees("Cinzel") && player.Sees("Inter,"));
        player.Tap("CloseButton/Close");
        // The settings must still be open here, as the credits are opened from them once more
        // below.
        Assert.Equal((false, true), (player.Shows(Credits), player.Shows(Settings)));

        player.Tap("SettingsPopup/Credits");
        player.TapText("Return");
        Assert.Equal((false, false), (player.Shows(Credits), player.Shows(Settings)));
    }

    [Fact]
    public void ALinkThatNothingOpensIsShownWithItsAddressButNeverTheToken()
    {
        // This opener reports failure at once, which leads to the popup that shows the address
        // instead.
        using var player = new Playtester(
            openLink: (_, _, failed) => failed("this system has no program that opens links")
        );
        player.Promise();
        player.EnterGame();
        player.OpenSubMenu("Settings");
        var token = player.Host.Do(() => Services.Velmo.Session.GetAccessToken());

        player.Tap("SettingsPopup/TP");
        player.UntilSees("no program that opens links");
        // The path is shown, but neither the token nor its query parameter.
        Assert.True(player.Sees("/privacyweb/index.html"));
        Assert.False(player.Sees(token));
        Assert.False(player.Sees("token="));
        player.Picture("link-not-opened");
        // The first message is dismissed before the next link is tried.
        player.TapText("OK");

        player.Tap("SettingsPopup/FAQ");
        player.UntilSees("/help.html");
        // The failure is logged as well, and the log is held to the same rule about the token.
        Assert.Contains(player.Host.Log, entry => entry.Message.Contains("/help.html could not be opened"));
        Assert.DoesNotContain(player.Host.Log, entry => entry.Message.Contains(token));
    }

    [Fact]
    public void TheHelpButtonsOpenTheirLinks()
    {
        using var player = Playtester.InGame();
        player.OpenSubMenu("Settings");
        List<Uri> links = [];
        player.App.Links.Opened += links.Add;
        // Recording has to start before the taps. Of the five buttons only Discord publishes an
        // action message.
        var analytics = player.Record<UIActionMessage>();

        foreach (var button in new[] { "FAQ", "OSS", "Discord", "TP", "Support" })
            player.Tap($"SettingsPopup/{button}");

        // The links arrive in the order of the taps, so the last one is the support mail and the
        // others are pages.
        Assert.Equal(
            ["/help.html", "/notices.html", "/community.html", "/privacyweb/index.html"],
            links[..^1].Select(link => link.AbsolutePath)
        );
        Assert.Equal(UIActionId.DiscordButtonClicked, Assert.Single(analytics).Id);
        var mail = links[^1].AbsoluteUri;
        // The colon and the line break in the mail are percent-encoded, as %3A and %0D%0A.
        Assert.StartsWith("mailto:support@farhold.example?subject=Farhold%3A&body=%0D%0A", mail);
        Assert.Contains(
            Uri.EscapeDataString("Customer id: " + player.Host.Do(() => Services.Velmo.Session.GetCustomerId())),
            mail
        );
    }

    [Fact]
    public void TheSignInButtonServesUntilASignInSucceeds()
    {
        using var player = Playtester.InGame();
        player.OpenSubMenu("Settings");
        // Kept from the start because Controls no longer finds the button once the sign-in has
        // succeeded, while its state must still be read.
        var button = player.Controls("SettingsPopup/ConnectToGooglePlay")[0];

        player.Tap(button);
        player.Tap("ConfirmationPopup/Confirm");
        player.TapText("Cancel");
        player.UntilSees("Failed to authenticate with Google Play");

        player.Tap(button);
        // Exactly one popup shows that the cancelled attempt left none behind and that the button
        // still works.
        Assert.Single(player.Controls("ConfirmationPopup/Confirm"));
        player.Wait(1);
        player.Tap("ConfirmationPopup/Confirm");
        player.Type("aldren");
        player.TapText("Sign In");
        player.Until(() => !button.Require<Button>().Interactable);
        Assert.Empty(player.Controls("SettingsPopup/ConnectToGooglePlay"));
    }
}
