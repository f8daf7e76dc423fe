/*
 * Turns the time since the log's start into a frame number on each update and lets the playhead
 * feed the records up to that frame into a CombatContext. Init has to come first, as it stores the
 * log, gives the stage its world context and registers the lists; until then updates do nothing.
 * The stored log also answers a click on a unit, with the buffs that it carries at that moment.
 */
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat;

/// <summary>Plays one combat log back against the server's clock.</summary>
public sealed class CombatRunner : Component
{
    public const string TemplatePath = "Combat/CombatRunner";

    private const int CleanUpAfterFrames = 30;

    private readonly LogPlayhead _playhead = new();
    private CombatLogDto? _combatLog;

    public required CombatVisualRoot Root { get; init; }
    public CombatContext? Context { get; private set; }

    /// <summary>
    /// The cast drops the fraction: at a rate of 30, 1.55 seconds give frame 46. Subtraction
    /// ignores the kind of a DateTime, so the time must be in the same zone as the log's start.
    /// </summary>
    public static int GetCurrentFrame(DateTime time, CombatLogDto? log) =>
        log is null ? 0 : (int)((time - log.StartTime).TotalSeconds * BaseCombatObject.FramesPerSecond);

    /// <summary>The applications that have not been removed by that frame, newest first.</summary>
    public static List<CombatApplyBuffDto> GetBuffsCurrentlyOnUnit(CombatLogDto log, int unitId, int timeStamp)
    {
        // Removals are matched by BuffId alone, so an id has to stand for one application. A buff
        // removed at frame 40 already counts as gone at 40.
        var removed = log
            .RemoveBuff.Where(remove => remove.Timestamp <= timeStamp)
            .Select(remove => remove.BuffId)
            .ToHashSet();
        // Nothing is sorted here: the result is newest first as long as the log lists its
        // applications by rising timestamp.
        return
        [
            .. log
                .ApplyBuff.Where(buff =>
                    buff.Timestamp <= timeStamp && buff.TargetUnitId == unitId && !removed.Contains(buff.BuffId)
                )
                .Reverse(),
        ];
    }

    /// <param name="worldRootContext">Without one, nothing zooms or shakes.</param>
    public void Init(CombatLogDto log, IIdleGameWorldRootContext? worldRootContext)
    {
        _combatLog = log;
        Root.WorldRootContext = worldRootContext;
        var context = Context = new CombatContext(Root);
        context.UnitClicked += OnUnitClicked;

        // A step can span many frames and plays one list to its end before the next. Going from
        // frame 10 to 50, a spawn at 40 is thus applied before an attack at 20. Spawns come first
        // because the other records name units by id, and buffs are applied before they are
        // removed.
        _playhead.Follow(log.UnitSpawns, record => record.Timestamp, context.Apply);
        _playhead.Follow(log.Attacks, record => record.Timestamp, context.Apply);
        _playhead.Follow(log.Hits, record => record.Timestamp, context.Apply);
        _playhead.Follow(log.ApplyBuff, record => record.Timestamp, context.Apply);
        _playhead.Follow(log.Projectiles, record => record.Timestamp, context.Apply);
        _playhead.Follow(log.RemoveBuff, record => record.Timestamp, context.Apply);
        _playhead.Follow(log.UnitStats, record => record.Timestamp, context.Apply);
        _playhead.Follow(log.UnitTexts, record => record.Timestamp, context.Apply);
        _playhead.Follow(
            log.UnitKills,
            record => record.Timestamp,
            kill =>
            {
                worldRootContext?.Shaker.StartShake();
                context.Apply(kill);
            }
        );
    }

    public int GetCurrentFrame() => GetCurrentFrame(CombatClock.UtcNow, _combatLog);

    protected override void OnUpdate()
    {
        if (_combatLog is null)
            return;

        // LastFrame has to be read before AdvanceTo overwrites it, or the crossing of the clean-up
        // frame below would go unnoticed.
        var (lastFrame, frame) = (_playhead.LastFrame, GetCurrentFrame());
        _playhead.AdvanceTo(frame);

        // With the last kill in the list at frame 100, the clean-up is due at 130 and happens on
        // the update that goes from, say, 128 to 131.
        var cleanUpFrame = _combatLog.UnitKills is [.., var last] ? last.Timestamp + CleanUpAfterFrames : (int?)null;
        if (cleanUpFrame is null || (lastFrame < cleanUpFrame && cleanUpFrame <= frame))
            Root.Cleanup();
    }

    /// <summary>
    /// The click is queued, not handled at once, and is dropped without an operations service. The
    /// buffs are looked up when the operation runs, so they may differ from those at the click.
    /// </summary>
    private void OnUnitClicked(CombatUnit unit) =>
        ServiceLocator<IOperationsService>.Service?.AddOperation(
            new Operation(() => OnClicked(unit.Id), LayerName.Center, 0, new(OperationMetadata.OperationSource.Combat)),
            OperationQueueStrategy.None
        );

    private async Task OnClicked(int unitId)
    {
        var input = App.Input;
        var buffs = GetBuffsCurrentlyOnUnit(_combatLog!, unitId, GetCurrentFrame())
            .ConvertAll(buff => new SkillInfoEffectGradePair(
                GetSkillInfo(buff.SourceUnitId, buff.SourceSkillId)!,
                buff.Grade
            ));

        // A buff whose source the log never spawned, or whose skill that unit lacks, leaves nothing to explain.
        if (buffs.Exists(buff => buff.Info is null))
        {
            BadData.Report("the inspection of a fighter", "a buff from a skill that the log lacks");
            return;
        }

        UIHelper.OpenBuffInfo(input.PointerPosition, buffs, Services.UiService);
        // The operation stays unfinished until the pointer is released.
        await Frames.Until(() => !input.IsPointerHeld);
        Services.UiService.SetOverlayInfo("", default, null);
    }

    private CombatSkillInfoDto? GetSkillInfo(int unitId, int skillId) =>
        _combatLog!
            .UnitSpawns.FirstOrDefault(unit => unit.UnitId == unitId)
            ?.Skills.FirstOrDefault(skill => skill.Id == skillId);
}
