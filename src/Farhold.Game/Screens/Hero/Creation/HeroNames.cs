namespace Farhold.Game.Screens.Hero.Creation;

/// <summary>The checks that a hero's name passes before it is sent. The server has the last word.</summary>
public static class HeroNames
{
    public const int Shortest = 2;
    public const int Longest = 16;

    public static bool IsNameValid(string name) => GetNameError(name).Length == 0;

    /// <summary>Why the name is refused, or the empty text.</summary>
    public static string GetNameError(string name) =>
        name.Length switch
        {
            < Shortest => "Name is too short",
            > Longest => "Name is too long",
            _ => name.Contains(' ') ? "Name can't contain spaces" : "",
        };
}
