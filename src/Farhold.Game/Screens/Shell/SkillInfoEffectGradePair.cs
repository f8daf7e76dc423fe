namespace Farhold.Game.Screens.Shell;

/// <summary>A buff on a combat unit: the skill that caused it, and whether it helps or harms.</summary>
public sealed record SkillInfoEffectGradePair(CombatSkillInfoDto Info, EffectGrade Grade);
