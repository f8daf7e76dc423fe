namespace Farhold.Game.Map.Heroes;

/// <summary>Why another hero is on the player's map.</summary>
public enum SocialHeroType
{
    Zone,
    Guild,
    Party,
}
