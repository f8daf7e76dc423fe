namespace Farhold.Game.Screens.Shell;

/// <summary>The tabs of the leaderboard popup.</summary>
public enum LeaderboardCategory
{
    Main,
    Tower,
}
