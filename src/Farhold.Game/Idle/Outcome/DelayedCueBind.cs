namespace Farhold.Game.Idle.Outcome;

/// <summary>Fires <see cref="Trigger"/> on its object's animator once the seconds that it is given have passed.</summary>
internal sealed class DelayedCueBind : UIDataBind<float>
{
    public const string Trigger = "Cue";

    private float? _dueAt;

    protected override void OnDataChanged() => _dueAt = Clock.Time + TypedData;

    protected override void OnUpdate()
    {
        if (!(Clock.Time >= _dueAt))
            return;

        _dueAt = null;
        Owner.Require<Animator>().SetTrigger(Trigger);
    }
}
