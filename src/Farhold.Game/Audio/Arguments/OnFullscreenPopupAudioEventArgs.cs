namespace Farhold.Game.Audio.Arguments;

/// <summary>A full-screen popup with an ambience of its own opens or closes.</summary>
public sealed class OnFullscreenPopupAudioEventArgs(string eventName, bool onOpen, SceneObject? sourceGameObject = null)
    : AudioEventArgs(sourceGameObject)
{
    public string EventName { get; } = eventName;

    public bool OnOpen { get; } = onOpen;
}
