namespace Farhold.Sandbox.World.Heroes;

/// <summary>What levels cost and what they grant.</summary>
public static class Levels
{
    public const int Max = 30;

    private const int StartingSkillPoints = 4;

    public static int XpToLeave(int level) => (int)Math.Round((60 * Math.Pow(level, 1.6) + 40) / 10) * 10;

    /// <summary>The skill points granted at each level reached; their sum is the budget of the rotation.</summary>
    public static List<int> SkillPointGrants(int level) =>
        [.. Enumerable.Range(1, level).Select(reached => reached == 1 ? StartingSkillPoints : (reached + 1) % 2)];

    /// <summary>What a hero gains with each level.</summary>
    public static AttributesDto GainsOf(HeroClass heroClass) =>
        new() { Health = Classes.Of(heroClass).HealthPerLevel, Attack = Classes.Of(heroClass).AttackPerLevel };

    public static void GainXp(this Hero hero, long amount)
    {
        var xp = hero.Xp + amount;
        while (!hero.IsNovice && hero.Level < Max && xp >= XpToLeave(hero.Level))
        {
            xp -= XpToLeave(hero.Level++);
        }

        hero.Xp = hero.Level == Max ? 0 : (int)Math.Clamp(xp, 0, XpToLeave(hero.Level) - 1);
    }
}
