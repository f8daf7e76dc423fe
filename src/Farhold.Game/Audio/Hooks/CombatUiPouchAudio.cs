namespace Farhold.Game.Audio.Hooks;

/// <summary>The sounds that the animations of the loot pouch call for.</summary>
public sealed class CombatUiPouchAudio : Component
{
    public void PlayPouchDrop() => Services.Audio.PostEvent(Sounds.RewardBagDrop);

    public void PlayPouchOpen() => Services.Audio.PostEvent(Sounds.RewardBagOpen);
}
