/*
 * Instantiates the scene objects of a fight and keeps each team in a row of its own. Units, hits,
 * projectiles and texts start their routines on it when constructed, and those routines call back
 * into it for their visuals. Units and texts come from required templates; the rest are loaded by
 * path and come back as null without a template, which callers have to handle. The zoom is set
 * anew whenever a unit joins or a destroyed one leaves its row.
 */
using Farhold.Game.Idle.Combat.Attacks;
using Farhold.Game.Idle.Combat.Buffs;
using Farhold.Game.Idle.Combat.Hits;
using Farhold.Game.Idle.Combat.Projectiles;
using Farhold.Game.Idle.Combat.Texts;
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat;

/// <summary>The stage of one playback: it makes the fight's scene objects and hosts their routines.</summary>
public sealed class CombatVisualRoot : Component
{
    public const string AttackFolder = "Combat/AttackSequences/";
    public const string ProjectileFolder = "Combat/Projectiles/";
    public const string HitFolder = "Combat/HitEffects/";
    public const string BuffIconPath = "Combat/Buffs/BuffIcon";

    private const float HitDepth = -10;

    public required CombatUnitContainer EnemyContainer { get; init; }
    public required CombatUnitContainer FriendContainer { get; init; }

    /// <summary>Fields of view, by the size of the larger team.</summary>
    public required IReadOnlyList<float> ZoomValues { get; init; }
    public required Template UnitPrefab { get; init; }
    public required Template TextPrefab { get; init; }
    public required Template TextPrefabCritical { get; init; }

    /// <summary>The parent of the floating texts.</summary>
    public required SceneObject CanvasTransform { get; init; }
    public IIdleGameWorldRootContext? WorldRootContext { get; set; }

    public CombatUnitVisual SpawnUnit(CombatSpawnUnitDto unit)
    {
        var visual = UnitPrefab.Instantiate<CombatUnitVisual>(Owner);
        (unit.Team == Teams.Enemies ? EnemyContainer : FriendContainer).Insert(unit.SpawnIndex, visual);
        // Insert has just worked out the slots, so it must come first. The newcomer starts on its
        // own slot, while its neighbours glide to theirs: at a distance of 10, a third unit
        // changes the slots from -5 and 5 to -10, 0 and 10.
        visual.Owner.Position = visual.BasePosition = visual.RawBasePosition;
        ZoomToFit();
        return visual;
    }

    /// <summary>Shrinks away whoever still stands.</summary>
    public void Cleanup()
    {
        EnemyContainer.CleanUp();
        FriendContainer.CleanUp();
    }

    public CombatAttackSequenceRunner? CreateAttackSequenceRunner(CombatAttackDto info)
    {
        var runner = Create<CombatAttackSequenceRunner>(AttackFolder + info.AttackAnimationId, Owner);
        // The log's durations are converted here, because the runners work in seconds.
        runner?.Init(BaseCombatObject.ToSeconds(info.ChargeTime), BaseCombatObject.ToSeconds(info.RecoveryTime), info);
        return runner;
    }

    public CombatProjectileSequenceRunner? CreateProjectileSequenceRunner(CombatProjectileDto info)
    {
        var runner = Create<CombatProjectileSequenceRunner>(ProjectileFolder + info.ProjectileAnimationId, Owner);
        runner?.Init(BaseCombatObject.ToSeconds(info.Duration), info);
        return runner;
    }

    public CombatHitEffectVisual? CreateHitEffect(CombatHitDto info)
    {
        var target = EnemyContainer.Find(info.TargetUnitId) ?? FriendContainer.Find(info.TargetUnitId);
        // As a child of the target, the effect moves with it and is destroyed with it. If neither
        // row has a living visual with that id, it hangs on the stage instead.
        var effect = Create<CombatHitEffectVisual>(HitFolder + info.HitEffectId, target?.Owner ?? Owner);
        effect?.Owner.Position = effect.Owner.Position with { Z = HitDepth };
        return effect;
    }

    /// <summary>The icon shows only once it has been put into a unit's row.</summary>
    public CombatBuffVisual? CreateBuff(CombatApplyBuffDto info)
    {
        var icon = Create<CombatBuffVisual>(BuffIconPath, Owner);
        icon?.Init(info);
        return icon;
    }

    public CombatTextEffectVisual CreateTextEffect(CombatUnitTextDto info)
    {
        var text = (info.CritHappened ? TextPrefabCritical : TextPrefab).Instantiate<CombatTextEffectVisual>(
            CanvasTransform
        );
        // A colour that cannot be parsed becomes white, so the text still appears.
        text.Init(info.Text, Colour.TryParse(info.Color, out var colour) ? colour : Colour.White, info.CritHappened);
        return text;
    }

    protected override void OnStart() => ZoomToFit();

    protected override void OnUpdate()
    {
        // The single | makes both rows close their gaps. With ||, a loss among the enemies would
        // leave the friends' row unchecked until the next update.
        if (EnemyContainer.CheckForDeadUnits() | FriendContainer.CheckForDeadUnits())
            ZoomToFit();
    }

    private void ZoomToFit()
    {
        var largerTeam = Math.Max(EnemyContainer.Count, FriendContainer.Count);
        // The team size is the index, with 0 for an empty stage, and larger teams share the last
        // entry: with four values, six units use index 3. The list needs at least one value, or
        // the index would be -1 once there is a world context.
        WorldRootContext?.SetSmoothZoomTarget(ZoomValues[Math.Min(largerTeam, ZoomValues.Count - 1)]);
    }

    private T? Create<T>(string path, SceneObject parent)
        where T : class => App.Resources.LoadTemplate(path)?.Instantiate<T>(parent);
}
