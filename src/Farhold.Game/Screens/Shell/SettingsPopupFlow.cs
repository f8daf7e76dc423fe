/*
 * Builds the settings popup by filling the inherited Context with texts and press handlers before
 * Show displays it. The switches keep their state in the stored settings, and the labels are
 * derived from there again after each press. The sign-in button is refreshed in the same way once
 * its own popup confirms. The remaining buttons open a link, the privacy page or the credits.
 */
using Farhold.Game.Sdk.Identity;
using static Farhold.Game.Screens.Shell.LinkInteractions;

namespace Farhold.Game.Screens.Shell;

/// <summary>The sound switches, the sign-in, the help links and the credits.</summary>
public sealed class SettingsPopupFlow(CancellationToken ct) : BasePopupFlow(ct)
{
    private const string SignInKey = "SettingsPopup/ConnectToGooglePlay";

    /// <summary>
    /// Taken once when the flow is constructed, while the addresses in it are read at each press.
    /// </summary>
    private readonly GameSettings _links = GameSettings.Current;
    private readonly StoredSettings _stored = GameApplication.Current.Settings;

    public override Task Create()
    {
        Context.AddStaticData("Popup/Title", "Settings");
        Context.AddInteraction(CloseKey, Close);
        AddSwitch(GameMixer.Music);
        AddSwitch(GameMixer.Sound);
        Context.AddInteraction("SettingsPopup/OSS", OssPressed);
        Context.AddInteraction("SettingsPopup/Discord", DiscordPressed);
        Context.AddInteraction("SettingsPopup/FAQ", FAQPressed);
        Context.AddInteraction("SettingsPopup/Support", SupportPressed);
        Context.AddInteraction("SettingsPopup/TP", TermsAndPrivacyPressed);
        Context.AddInteraction("SettingsPopup/Credits", CreditsPressed);
        UpdateGooglePlayButton();
        return Show("Popups/UI_PopupSettings");
    }

    public Task EulaPressed() => OpenLink(_links.LicenceAgreementUrl);

    public Task TosPressed() => OpenLink(_links.PrivacyUrl);

    /// <param name="source">The key of the stored setting, which is also the name the mixer knows it by.</param>
    private void AddSwitch(string source)
    {
        // The source is passed along with the handler, so one TogglePressed serves both switches.
        ShowSwitch(source);
        Context.AddInteraction($"SettingsPopup/{source}Toggle", TogglePressed, source);
    }

    /// <summary>
    /// A setting that was never stored counts as on. Once stored, 1 is on and any other number is
    /// off.
    /// </summary>
    private bool IsOn(string source) => _stored.GetInt(source, 1) == 1;

    private void ShowSwitch(string source)
    {
        Context.AddStaticData($"SettingsPopup/{source}Text", $"{source}: {(IsOn(source) ? "ON" : "OFF")}");
        Context.AddStaticData($"SettingsPopup/{source}On", IsOn(source));
    }

    private Task TogglePressed(string source)
    {
        var state = IsOn(source) ? 0 : 1;
        // Stored before ShowSwitch runs, because ShowSwitch reads the value back through IsOn. On
        // a first press nothing is stored, so IsOn is true, state becomes 0, the audio side is
        // told 0 and the label turns to OFF.
        _stored.SetInt(source, state);
        Services.Audio.PostEventArgs(AudioEvents.Toggle, new SoundSettingsAudioEventArgs(source, state));
        ShowSwitch(source);
        return Task.CompletedTask;
    }

    private void UpdateGooglePlayButton()
    {
        var isSignedIn = Services.Velmo.PlatformIdentity.IsAuthenticated;
        // Written in both cases, so a later call can hide a button that an earlier one showed.
        Context.AddStaticData($"{SignInKey}Enable", !isSignedIn);

        // This runs again after a failed attempt, and the key must not gain a second interaction.
        Context.RemoveAllInteractions(SignInKey);
        if (!isSignedIn)
            Context.AddInteraction(SignInKey, ConnectToGooglePlayPressed);
    }

    private Task ConnectToGooglePlayPressed()
    {
        var popup = new VelmoGoogleConnectorPopupFlow(CancellationToken);
        // Subscribed before Create, so that no confirmation can come too early to be heard. Each
        // press makes a new popup, so handlers do not pile up on one instance.
        popup.OnConfirm += UpdateGooglePlayButton;
        return popup.Create();
    }

    private Task OssPressed() => OpenLink(_links.OpenSourceNoticesUrl);

    private Task FAQPressed() => OpenLink(_links.FaqUrl);

    private Task DiscordPressed()
    {
        Analytics.Send(new UIActionMessage(UIActionId.DiscordButtonClicked));
        return OpenLink(_links.CommunityUrl);
    }

    /// <summary>
    /// The customer id is read at the press, not when the popup is built, so the mail carries the
    /// id of the session at that moment.
    /// </summary>
    private Task SupportPressed() =>
        OpenLink(SupportMail.Link(_links.SupportAddress, Services.Velmo.Session.GetCustomerId()));

    private static Task TermsAndPrivacyPressed()
    {
        Services.Velmo.OpenPrivacyWeb();
        return Task.CompletedTask;
    }

    /// <summary>
    /// The callback pops a single dialog, unlike the PopAll in MainScreenFlow.Reset.
    /// </summary>
    private Task CreditsPressed() =>
        new CreditsPopupFlow(CancellationToken, () => UiService.Dialogs.Pop(), "Return").Create();
}
