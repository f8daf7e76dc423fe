/*
 * Builds the skill row of the first friendly unit in a combat log and runs the skills' cooldowns
 * from the log's records. The constructor registers attacks and set cooldowns with a playhead,
 * Show sets the layout whose mapping creates a context for each skill, and Step moves the playhead
 * to the present frame. The records reached go to OnAttack and OnSetCooldown, which both end in
 * StartCooldown. Show has to come before Step, because a record for a skill without a context is
 * reported and skipped.
 */
using Farhold.Game.Idle.Combat;

namespace Farhold.Game.Idle.Handlers;

/// <summary>The skills of the player's own fighter during one combat log, with their cooldowns.</summary>
internal sealed class SkillBar
{
    private const string SkillsKey = "IdleSkillContainer/Skills";
    private const string WeaponSwing = "Weapon Swing";
    private const string AutoAttack = "Auto Attack";

    private readonly CombatLogDto _log;
    private readonly CombatSpawnUnitDto _selfUnit;
    /// <summary>
    /// Rows by skill id, filled by SkillRow. A row that is built again replaces the older one, so
    /// later cooldowns go to the newest.
    /// </summary>
    private readonly Dictionary<int, UIContext> _skillContexts = [];
    /// <summary>
    /// The frame of the latest record accepted for each skill; a skill without an entry counts as
    /// frame 0.
    /// </summary>
    private readonly Dictionary<int, int> _cooldownFrames = [];
    private readonly LogPlayhead _playhead = new();

    /// <summary>A bar for a log that has a fighter of the player's team; see <see cref="SelfUnitOf"/>.</summary>
    public SkillBar(CombatLogDto log)
    {
        _log = log;
        _selfUnit =
            SelfUnitOf(log) ?? throw new ArgumentException("The log has no fighter of the player's team.", nameof(log));
        _playhead.Follow(log.Attacks, attack => attack.Timestamp, OnAttack);
        _playhead.Follow(log.SetCooldowns, cooldown => cooldown.Timestamp, OnSetCooldown);
    }

    private int SelfUnitId => _selfUnit.UnitId;

    /// <summary>The player's own fighter in a log, or null for a log that has none.</summary>
    public static CombatSpawnUnitDto? SelfUnitOf(CombatLogDto log) =>
        log.UnitSpawns.FirstOrDefault(unit => unit.Team == Teams.Friends);

    /// <summary>The time between two basic attacks of a unit, as of its latest attack.</summary>
    public static float GetLatestAttackCooldown(CombatLogDto data, DateTime time, int unitId)
    {
        var frame = CombatRunner.GetCurrentFrame(time, data);
        var attacks = data.Attacks.FindAll(attack => attack.SourceUnitId == unitId);
        // FindLast goes by list order, so this relies on attacks sorted by time. With attacks at
        // frames 10 and 40, frame 25 gives the cooldown of the first, and so does frame 5 through
        // the fallback. A unit that never attacks gets 1.
        return (attacks.FindLast(attack => attack.Timestamp <= frame) ?? attacks.FirstOrDefault())?.GlobalAttackCooldown
            ?? 1;
    }

    public void Show()
    {
        var context = new UIContext();
        context.AddStaticData(SkillsKey, _selfUnit.Skills);
        context.AddItemMapping<CombatSkillInfoDto>(SkillsKey, "Item_IdleCombatSkill", (_, skill) => SkillRow(skill));

        // Binds one key to a value read from the upcoming event; the absent value steps in when
        // there is none, so the read functions needn't handle null.
        void Upcoming<T>(string key, Func<QueuedData, T> read, T absent) =>
            context.AddTransformedFieldData(
                $"IdleSkillContainer/{key}",
                Services.GameClient.IdleGame.View.UpcomingEventData,
                data => data is null ? absent : read(data)
            );
        Upcoming(
            "BossIndicatorEnable",
            data => data.Type.Value is EncounterType.Boss or EncounterType.Objective,
            false
        );
        Upcoming("PoiIcon", data => $"PoiIcons/{data.Icon.Value}", "");
        Upcoming("PoiFrame", data => $"Frames/{data.Frame.Value}", "");
        Upcoming("WaveIndicatorEnable", data => data.Type.Value == EncounterType.Tower, false);
        Upcoming("WaveIndicatorLevelText", data => $"{data.Wave.Value}", "");
        Services.UiService.SetLayout(IdleGameWorldRoot.BottomNodeId, "Idle/UI_IdleSkills", context);
    }

    public void Step() => _playhead.AdvanceTo(CombatRunner.GetCurrentFrame(Services.Time.UtcNow, _log));

    private static void SetCooldown(UIContext row, TimeLerpValue fill, TimeLerpValue seconds)
    {
        row.AddStaticData("IdleCombatSkill/CooldownFill", fill);
        row.AddStaticData("IdleCombatSkill/CooldownText", seconds);
        row.AddStaticData("IdleCombatSkill/NextSpell", false);
    }

    /// <summary>
    /// Has to run before AddSeconds, which throws when the result leaves the range of DateTime. NaN
    /// and infinity fail the first test, and a negative time is measured against the calendar's
    /// beginning.
    /// </summary>
    private static bool IsWithinCalendar(DateTime start, float seconds) =>
        float.IsFinite(seconds)
        && seconds < (DateTime.MaxValue - start).TotalSeconds
        && -seconds < (start - DateTime.MinValue).TotalSeconds;

    private UIContext SkillRow(CombatSkillInfoDto skill)
    {
        var row = new UIContext();
        row.AddStaticData("IdleCombatSkill/Name", skill.Name);
        row.AddStaticData("IdleCombatSkill/Icon", UIHelper.GetSkillIconPath(skill.Icon));
        SetCooldown(row, new(0, 0, 0, 0), new(0, 0, 0, 0));
        row.AddHoldInteraction("IdleCombatSkill/SkillHold", hold => Inspect(hold, skill));
        return _skillContexts[skill.Id] = row;
    }

    private Task Inspect(HoldInteractionState hold, CombatSkillInfoDto skill)
    {
        // Read at the time of the hold, not when the row is built, since the attack cooldown may
        // differ from one attack to the next.
        var cooldown = GetLatestAttackCooldown(_log, Services.Time.UtcNow, SelfUnitId);
        Log.Debug($"Cooldown: {cooldown}");
        return UIHelper.InspectSkillHold(hold, skill, cooldown);
    }

    private void OnAttack(CombatAttackDto attack)
    {
        if (attack.SourceUnitId != SelfUnitId)
            return;

        if (SkillOf(attack.SourceSkill) is not { } skill)
            return;

        // A weapon swing lasts as long as the attack record says; other skills use their own fixed
        // cooldown. Either way the fill starts full.
        var seconds = skill.Name == WeaponSwing ? attack.GlobalAttackCooldown : skill.Cooldown;
        StartCooldown(skill, attack.Timestamp, seconds, fill: 1);
    }

    private void OnSetCooldown(CombatSetCooldownDto set)
    {
        // The fill starts at the share of the full cooldown that is left: 3 seconds set on a skill
        // of 12 give 0.25. A skill without a cooldown gets 0, which avoids dividing by zero.
        if (set.UnitId == SelfUnitId && SkillOf(set.SkillId) is { Name: not AutoAttack } skill)
            StartCooldown(skill, set.Timestamp, set.Cooldown, skill.Cooldown > 0 ? set.Cooldown / skill.Cooldown : 0);
    }

    // A record that names a skill which the fighter lacks, or whose row was never built, leaves the bar as it is.
    private CombatSkillInfoDto? SkillOf(int id)
    {
        if (_selfUnit.Skills.Find(skill => skill.Id == id) is { } skill && _skillContexts.ContainsKey(id))
            return skill;

        BadData.Report("the skill bar", $"the log names skill {id}, which the hero's fighter lacks");
        return null;
    }

    private void StartCooldown(CombatSkillInfoDto skill, int frame, float seconds, float fill)
    {
        // A fight that is joined late hands over all attacks first, and then the cooldowns from before them.
        if (frame < _cooldownFrames.GetValueOrDefault(skill.Id))
            return;

        // Stored before the range check, so that even a refused cooldown keeps older records out.
        // A record of the same frame still passes, and the later call wins.
        _cooldownFrames[skill.Id] = frame;
        var start = _log.StartTime.AddSeconds(BaseCombatObject.ToSeconds(frame));
        if (!IsWithinCalendar(start, seconds))
        {
            BadData.Report("the skill bar", $"a cooldown of {seconds} seconds for skill {skill.Id}");
            return;
        }

        // The ticks count from the log's start and the record's frame, not from the present, so a
        // record that is handled late shows what remains of its cooldown instead of a fresh one.
        var (from, until) = (start.Ticks, start.AddSeconds(seconds).Ticks);
        SetCooldown(_skillContexts[skill.Id], new(fill, from, 0, until), new(seconds, from, 0, until));
    }
}
