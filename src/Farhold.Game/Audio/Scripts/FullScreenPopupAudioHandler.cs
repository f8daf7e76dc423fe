/*
 * Posts a popup's sound on opening and fades the map's ambience out, then brings it back on
 * closing.
 */
using Farhold.Engine.Audio;

namespace Farhold.Game.Audio.Scripts;

/// <summary>Trades the map's ambience for that of a full-screen popup.</summary>
public sealed class FullScreenPopupAudioHandler : AudioScript
{
    private const float FadeSeconds = 1;

    protected override void MapActions() =>
        MapAction<OnFullscreenPopupAudioEventArgs>(OnPopup, AudioEvents.FullscreenPopup);

    private void OnPopup(OnFullscreenPopupAudioEventArgs popup)
    {
        if (popup.OnOpen)
            Post(popup.EventName);
        // Levels are in decibels, so 0 means unattenuated. StateAudioHandler moves this parameter
        // too.
        Mixer.SetParameter(GameMixer.AmbienceVolume, popup.OnOpen ? Decibels.Silent : 0, FadeSeconds);
    }
}
