namespace Farhold.Game.Audio.Hooks;

/// <summary>Starts and stops the ambience of a popup that fills the screen.</summary>
public static class FullscreenPopupAudioTrigger
{
    public static void PopupOpen(string eventName) =>
        Services.Audio.PostEventArgs(AudioEvents.FullscreenPopup, new OnFullscreenPopupAudioEventArgs(eventName, true));

    /// <summary>The map's ambience does not come back until the popup also reports the map as the current screen.</summary>
    public static void PopupClose(string eventName) => Services.Audio.StopNamedEvent(eventName);
}
