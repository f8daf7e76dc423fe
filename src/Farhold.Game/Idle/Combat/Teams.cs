namespace Farhold.Game.Idle.Combat;

/// <summary>The sides of a fight, as a combat log numbers them.</summary>
internal static class Teams
{
    public const byte Friends = 1;
    public const byte Enemies = 2;
}
