/*
 * Leads a fighter through entrance, life and death in one routine, Live, which the constructor
 * starts on the stage. Kill just records the death and its duration, and the routine acts on them
 * once the entrance is over. While the visual exists, the routine keeps copying its positions,
 * which hits, texts and projectiles aim at.
 */
using System.Numerics;

namespace Farhold.Game.Idle.Combat.Units;

/// <summary>One fighter, from its entrance to its death. Its last positions stay readable after its visual has gone.</summary>
public sealed class CombatUnit : BaseCombatObject
{
    private readonly CombatSpawnUnitDto _spawnInfo;
    private readonly CombatVisualRoot _root;
    private bool _isAlive = true;
    private float _deathDuration = 0.5f;

    public CombatUnit(CombatSpawnUnitDto info, CombatVisualRoot root)
    {
        (_spawnInfo, _root) = (info, root);
        root.StartRoutine(Live());
    }

    public event Action<CombatUnit>? UnitClicked;

    public int Id => _spawnInfo.UnitId;

    public CombatUnitVisual? Visual
    {
        // A clean-up can destroy the visual while this unit still refers to it, so a destroyed one
        // reads as null.
        get => field.Exists() ? field : null;
        private set;
    }

    public Vector3 CenterPosition { get; private set; }
    public Vector3 BasePosition { get; private set; }
    public Vector3 FrontPosition { get; private set; }

    /// <summary>A unit that is killed during its entrance finishes that first.</summary>
    public void Kill(CombatKillUnitDto killInfo)
    {
        // The first kill wins; a later one cannot change the duration of a death under way.
        if (_isAlive)
            (_isAlive, _deathDuration) = (false, ToSeconds(killInfo.DeathDuration));
    }

    public void ApplyStats(CombatUnitStatsDto stats) => Visual?.ApplyStats(stats);

    private void UpdatePositions()
    {
        if (Visual is { } visual)
            (BasePosition, CenterPosition, FrontPosition) = (
                visual.BasePosition,
                visual.CenterPosition,
                visual.FrontPosition
            );
    }

    private IEnumerator<Wait> Live()
    {
        var spawnSeconds = ToSeconds(_spawnInfo.SpawnDuration);
        Visual = _root.SpawnUnit(_spawnInfo);
        Visual.Spawn(spawnSeconds, _spawnInfo, () => UnitClicked?.Invoke(this));
        // Timed.Over first reports a frame later, and not at all for a duration of zero, so the
        // positions are copied once here.
        UpdatePositions();
        yield return Wait.For(Timed.Over(spawnSeconds, _ => UpdatePositions()));

        while (_isAlive)
        {
            yield return Wait.Frame;
            UpdatePositions();
        }

        Visual?.Kill(_deathDuration);
        yield return Wait.For(Timed.Over(_deathDuration, _ => UpdatePositions()));
        Visual?.Owner.Destroy();
        Visual = null;
        RequestDestroy();
    }
}
