namespace Farhold.Game.Idle.Combat;

/// <summary>A buff on a unit: the skill that caused it, and whether it helps or harms.</summary>
public sealed record SkillInfoEffectGradePair(CombatSkillInfoDto Info, EffectGrade Grade);
