namespace Farhold.Game.App;

/// <summary>Tells a player who has only just begun from one who has played.</summary>
public static class ClientStateHelper
{
    private const int SeasonedLevel = 2;
    private const int SeasonedExperience = 10;

    public static bool IsNewPlayer() =>
        Services.GameClient.Hero.View.LevelData.Value
            is { Level.Value: < SeasonedLevel, CurrentXp.Value: < SeasonedExperience };

    public static bool ShouldPlayIntroAnimation() => IsNewPlayer();
}
