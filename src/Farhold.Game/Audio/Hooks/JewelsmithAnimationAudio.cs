/*
 * Posts one fixed sound name per method to Services.Audio, with neither an object nor a delay, so
 * where and how the sound plays is left to the service.
 */
namespace Farhold.Game.Audio.Hooks;

/// <summary>The sounds that the animations of the jewelsmith call for.</summary>
public sealed class JewelsmithAnimationAudio : Component
{
    public void PlayCraftShortSound() => Services.Audio.PostEvent(Sounds.JewelsmithCraftShort);

    public void PlayJoinSound() => Services.Audio.PostEvent(Sounds.JewelsmithJoin);

    public void PlayPlaceItemSound() => Services.Audio.PostEvent(Sounds.JewelsmithAddItem);

    public void PlayRemoveItemSound() => Services.Audio.PostEvent(Sounds.JewelsmithRemoveItem);

    public void PlayExplosionSound() => Services.Audio.PostEvent(Sounds.JewelsmithExplosion);
}
