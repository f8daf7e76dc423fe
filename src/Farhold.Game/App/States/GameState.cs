namespace Farhold.Game.App.States;

/// <summary>The stages of a run of the game, each served by one flow.</summary>
public enum GameState
{
    Boot,
    Login,
    SelectHero,
    Ingame,
}
