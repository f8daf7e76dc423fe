using Farhold.Game.Idle.Combat;

namespace Farhold.Game.Idle.Handlers;

/// <summary>Starts a playback and a skill bar for every combat log that arrives.</summary>
public sealed class CombatSceneEventHandler : SceneEventHandler
{
    private SkillBar? _skillBar;

    public required Template CombatRunnerPrefab { get; init; }

    /// <summary>Part of this handler's own template, so that the playback ends with the handler.</summary>
    public required SceneObject CombatRunnerRoot { get; init; }
    public CombatRunner? CombatRunner { get; private set; }

    public override void StopAndDestroy()
    {
        Services.UiService.SetLayout(IdleGameWorldRoot.BottomNodeId, "", null);
        Services.Messenger.Publish(new CombatEndedTutorialEvent());
        base.StopAndDestroy();
    }

    protected override void OnEvent(CombatLogDto data, DateTime time)
    {
        // The bar and the playback of the log before stay.
        if (SkillBar.SelfUnitOf(data) is null)
        {
            BadData.Report("the combat view", "a combat log without a fighter of the player's team");
            return;
        }

        _skillBar = new SkillBar(data);
        Services.Audio.PostEvent(Sounds.CombatPanelIn);
        _skillBar.Show();
        RunCombat(data);
    }

    protected override void OnUpdate() => _skillBar?.Step();

    private void RunCombat(CombatLogDto log)
    {
        CombatRunner?.Owner.Destroy();
        CombatRunner = CombatRunnerPrefab.Instantiate<CombatRunner>(CombatRunnerRoot);
        CombatRunner.Init(log, Context);
    }
}
