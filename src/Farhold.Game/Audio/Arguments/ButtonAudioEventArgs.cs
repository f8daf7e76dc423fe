/*
 * Carries which kind of button was clicked, so that a script can tell Back from Default.
 */
namespace Farhold.Game.Audio.Arguments;

/// <summary>A button was clicked.</summary>
public sealed class ButtonAudioEventArgs(ButtonSound buttonSound, SceneObject? sourceGameObject = null)
    : AudioEventArgs(sourceGameObject)
{
    public ButtonSound ButtonSound { get; } = buttonSound;
}
