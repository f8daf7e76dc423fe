namespace Farhold.Sandbox.World.Idle;

/// <summary>What one hero's idle view shows: the events of the present scene, and those not yet sent.</summary>
public sealed class IdleStage(Realm realm)
{
    private const int SummaryTextId = 0;

    // How many outcomes were announced since the present scene opened: the last ones, after its events.
    private int _outcomesOfScene;

    public IdleGameScene Scene { get; private set; } = IdleGameScene.Limbo;

    /// <summary>What a client that looks in now must replay, the scene change first.</summary>
    public List<IdleGameEventDto> Current { get; } = [];

    public Queue<IdleGameEventDto> Unsent { get; } = [];

    public void Open(IdleGameScene scene, int hp, int maxHp, string summary)
    {
        (Scene, _outcomesOfScene) = (scene, 0);
        Current.Clear();
        Show(IdleGameEventType.IdleGameSceneChangeEvent, new IdleGameSceneChangeEventDto(scene).ToByteArray());
        Show(IdleGameEventType.IdleHpChangeEvent, new IdleHpChangeEventDto(hp, 0, maxHp).ToByteArray());
        Say(summary);
    }

    /// <summary>Changes the summary of the present scene.</summary>
    public void Say(string summary) =>
        Show(IdleGameEventType.IdleTextEvent, new IdleTextEventDto(SummaryTextId, summary).ToByteArray());

    public void Show(IdleSmoothHpChangeEventDto change) =>
        Show(IdleGameEventType.IdleSmoothHpChangeEvent, change.ToByteArray());

    public void Show(CombatLogDto log) => Show(IdleGameEventType.CombatLog, Compressor.Pack(log.ToByteArray()));

    /// <summary>An outcome is sent once and never replayed, since the client reports each one to analytics.</summary>
    public void Announce(CombatOutcomeEventDto outcome)
    {
        Unsent.Enqueue(new(IdleGameEventType.CombatOutcomeEvent, realm.Now, outcome.ToByteArray()));
        _outcomesOfScene++;
    }

    /// <summary>
    /// A client replays the present events only as it starts, so one that reconnects is sent them again. Outcomes
    /// that were held back are still sent once, in their places: those of earlier scenes first, its own after them.
    /// </summary>
    public void Repeat()
    {
        var held = Unsent.Where(sent => sent.Type == IdleGameEventType.CombatOutcomeEvent).ToList();
        var ofScene = Math.Min(_outcomesOfScene, held.Count);
        Unsent.Clear();
        held.SkipLast(ofScene).ToList().ForEach(Unsent.Enqueue);
        Current.ForEach(Unsent.Enqueue);
        held.TakeLast(ofScene).ToList().ForEach(Unsent.Enqueue);
    }

    private void Show(IdleGameEventType type, byte[] data)
    {
        Current.Add(new(type, realm.Now, data));
        Unsent.Enqueue(Current[^1]);
    }
}
