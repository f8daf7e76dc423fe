namespace Farhold.Sandbox.World.Idle;

/// <summary>What one hero's idle view shows: the events of the present scene, and those not yet sent.</summary>
public sealed class IdleStage(Realm realm)
{
    private const int SummaryTextId = 0;

    public IdleGameScene Scene { get; private set; } = IdleGameScene.Limbo;

    /// <summary>What a client that looks in now must replay, the scene change first.</summary>
    public List<IdleGameEventDto> Current { get; } = [];

    public Queue<IdleGameEventDto> Unsent { get; } = [];

    public void Open(IdleGameScene scene, int hp, int maxHp, string summary)
    {
        Scene = scene;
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
    public void Announce(CombatOutcomeEventDto outcome) =>
        Unsent.Enqueue(new(IdleGameEventType.CombatOutcomeEvent, realm.Now, outcome.ToByteArray()));

    /// <summary>A client replays the present events only as it starts, so one that reconnects is sent them again.</summary>
    public void Repeat()
    {
        Unsent.Clear();
        Current.ForEach(Unsent.Enqueue);
    }

    private void Show(IdleGameEventType type, byte[] data)
    {
        Current.Add(new(type, realm.Now, data));
        Unsent.Enqueue(Current[^1]);
    }
}
