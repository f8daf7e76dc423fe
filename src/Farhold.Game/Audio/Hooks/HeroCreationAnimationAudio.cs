namespace Farhold.Game.Audio.Hooks;

/// <summary>The sounds that the animations of hero creation call for.</summary>
public sealed class HeroCreationAnimationAudio : Component
{
    public void SwishSound() => Services.Audio.PostEvent(Sounds.SwishSmall);

    public void InfoBannerSound() => Services.Audio.PostEvent(Sounds.ItemQuest);

    public void PlaySound(string eventName) => Services.Audio.PostEvent(eventName);
}
