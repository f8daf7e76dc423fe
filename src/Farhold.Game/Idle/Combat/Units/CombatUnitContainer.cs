using System.Numerics;

namespace Farhold.Game.Idle.Combat.Units;

/// <summary>The row in which one team stands, centred on this object.</summary>
public sealed class CombatUnitContainer : Component
{
    private const float SoftKillSeconds = 0.5f;

    private readonly List<CombatUnitVisual> _units = [];

    public float UnitDistance { get; init; } = 10;
    public int Count => _units.Count;

    public CombatUnitVisual? Find(int unitId) => _units.Find(unit => unit.Exists() && unit.UnitId == unitId);

    public void Insert(int index, CombatUnitVisual visual)
    {
        _units.Insert(Math.Min(index, Count), visual);
        RecalculateBasePositions();
    }

    /// <summary>Closes the gaps that destroyed units have left, and tells whether there were any.</summary>
    public bool CheckForDeadUnits()
    {
        if (_units.RemoveAll(static unit => !unit.Exists()) == 0)
            return false;

        RecalculateBasePositions();
        return true;
    }

    public void CleanUp()
    {
        CheckForDeadUnits();
        foreach (var unit in _units)
            unit.SoftKill(SoftKillSeconds);
    }

    private void RecalculateBasePositions()
    {
        for (var i = 0; i < Count; i++)
            _units[i].RawBasePosition = Owner.Position + Vector3.UnitX * UnitDistance * (i - (Count - 1) / 2f);
    }
}
