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

    /// <summary>Adds experience, and gives a hero who is no longer a novice what was held back for it.</summary>
    /// <remarks>A novice's level waits: experience that would finish it is held back, not lost.</remarks>
    public static void GainXp(this Hero hero, long amount)
    {
        if (hero.IsNovice)
        {
            var room = Math.Max(0, XpToLeave(hero.Level) - 1 - hero.Xp);
            hero.Xp += (int)Math.Clamp(amount, -hero.Xp, room);
            hero.HoldXp(amount - room);
            return;
        }

        var xp = hero.Xp + amount + hero.HeldXp;
        hero.HeldXp = 0;
        while (hero.Level < Max && xp >= XpToLeave(hero.Level))
        {
            xp -= XpToLeave(hero.Level++);
        }

        hero.Xp = hero.Level == Max ? 0 : (int)Math.Clamp(xp, 0, XpToLeave(hero.Level) - 1);
    }

    /// <summary>Keeps experience for when the hero is no longer a novice.</summary>
    public static void HoldXp(this Hero hero, long amount) =>
        hero.HeldXp = (int)Math.Clamp(hero.HeldXp + Math.Max(0, amount), 0, int.MaxValue);
}
