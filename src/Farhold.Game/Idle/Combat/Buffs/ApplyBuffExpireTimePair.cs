namespace Farhold.Game.Idle.Combat.Buffs;

/// <summary>One stack of a buff.</summary>
/// <param name="ExpireTime">When the stack was added, which its expiry is counted from.</param>
public sealed record ApplyBuffExpireTimePair(CombatApplyBuffDto ApplyBuff, DateTime ExpireTime);
