/*
 * Turns hit point and summary text events into the values of two fields that Init hands over. A
 * plain hit point event sets the health field at once and drops a running smooth change. A smooth
 * change event is only stored with its start time, and OnUpdate works out the hit points from it
 * until its end time has passed. Init has to come first, since the fields are null until then.
 */
namespace Farhold.Game.Idle.Handlers;

/// <summary>Active in every scene: keeps the hero's hit points and the summary text in the local view.</summary>
public sealed class CommonSceneEventHandler : SceneEventHandler
{
    private const int SummaryTextId = 0;

    private MessageField<IdleHpChangeEvent> _healthField = null!;
    private StringField _summaryTextField = null!;
    private DateTime _startSmoothHp;
    private IdleSmoothHpChangeEventDto? _currentSmoothHp;

    public void Init(MessageField<IdleHpChangeEvent> healthField, StringField summaryTextField) =>
        (_healthField, _summaryTextField) = (healthField, summaryTextField);

    protected override void OnEvent(IdleHpChangeEventDto data, DateTime time)
    {
        _healthField.Value = data.ToMessage();
        _currentSmoothHp = null;
        Services.MainThreadDispatcher.Dispatch(_healthField.Notify);
    }

    protected override void OnEvent(IdleTextEventDto data, DateTime time)
    {
        if (data.Id != SummaryTextId)
            return;

        _summaryTextField.Value = data.Text;
        Services.MainThreadDispatcher.Dispatch(_summaryTextField.Notify);
    }

    protected override void OnEvent(IdleSmoothHpChangeEventDto data, DateTime time) =>
        (_startSmoothHp, _currentSmoothHp) = (time, data.Clone());

    protected override void OnUpdate()
    {
        if (_currentSmoothHp is not { } change)
            return;

        var (now, span) = (Services.Time.UtcNow, change.EndTime - _startSmoothHp);
        // A span of zero or less counts as over, which keeps the division below away from a zero
        // divisor. For a change from 20 to 60 that lasts ten seconds, five seconds in give 20 + 40
        // * 0.5 = 40.
        var isOver = now > change.EndTime || span <= TimeSpan.Zero;
        _healthField.Value!.Hp.Value = isOver
            ? change.ToHp
            : (int)(
                change.FromHp + (change.ToHp - change.FromHp) * Maths.Clamp01((float)((now - _startSmoothHp) / span))
            );
        if (isOver)
            _currentSmoothHp = null;
        // Only the message inside the field was changed, not the field's own Value, so the field
        // is marked by hand before it notifies.
        _healthField.IsDirty = true;
        _healthField.Notify();
    }
}
