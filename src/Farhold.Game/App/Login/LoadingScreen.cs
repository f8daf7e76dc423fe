/*
 * Shows the loading popup and feeds its texts from one UI context, which Show hands to the popup
 * and the setters go on writing to. Show comes first, as it opens the popup and fills in every
 * text.
 */
using Farhold.Game.Sdk;

namespace Farhold.Game.App.Login;

/// <summary>The texts that lie over the splash while the player is being logged in.</summary>
internal sealed class LoadingScreen
{
    private readonly UIContext _context = new();

    public void Show(string storedCustomerId)
    {
        _context.AddStaticData("Popup/Title", "Loading");
        SetStatus("Entering world...");
        SetCustomerId(storedCustomerId);
        _context.AddStaticData("LoadingStatus/ClientVersion", VelmoSettings.GetVersionStringWithEnv());

        Services.UiService.SetCenterArea("Popups/UI_Loading", _context);
        Services.UiService.SetOverlayInfo(
            "Popups/UI_Vignette",
            Vector2.Zero,
            new UIContext(),
            clearCurrentOverlays: true
        );
    }

    public void SetStatus(string status)
    {
        _context.AddStaticData("LoadingStatus/Status", status);
        // An empty status blanks the text and is left out of the log.
        if (status != "")
            Log.Info($"Login: {status}");
    }

    public void SetCustomerId(string customerId) => _context.AddStaticData("LoadingStatus/CustomerId", customerId);
}
