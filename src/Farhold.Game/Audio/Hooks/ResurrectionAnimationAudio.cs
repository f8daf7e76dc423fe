namespace Farhold.Game.Audio.Hooks;

/// <summary>The sounds that the animations of the resurrection scroll call for.</summary>
public sealed class ResurrectionAnimationAudio : Component
{
    public void PlayInSound() => Services.Audio.PostEvent(Sounds.ScrollIn);

    public void PlayIdleSound() => Services.Audio.PostEvent(Sounds.ScrollIdle);

    public void PlayOutSound() => Services.Audio.PostEvent(Sounds.ScrollOut);
}
