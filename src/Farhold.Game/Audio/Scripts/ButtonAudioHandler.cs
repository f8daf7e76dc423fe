/*
 * Answers the button event with one of two clicks.
 */
namespace Farhold.Game.Audio.Scripts;

/// <summary>Makes buttons click.</summary>
public sealed class ButtonAudioHandler : AudioScript
{
    protected override void MapActions() => MapAction<ButtonAudioEventArgs>(OnButton, AudioEvents.Button);

    private static void OnButton(ButtonAudioEventArgs click)
    {
        // Empty keeps a button silent; any other kind but Back gets the default click.
        if (click.ButtonSound != ButtonSound.Empty)
            Post(click.ButtonSound == ButtonSound.Back ? Sounds.Back : Sounds.Click);
    }
}
