namespace Farhold.Game.Sdk.Rating;

/// <summary>Decides when to ask the player to rate the game.</summary>
public interface IRateService
{
    /// <summary>Reads the configuration; until then the player is never asked.</summary>
    void Init();
}
