/*
 * Hands the start time and the length in minutes to each timer whenever a new pair arrives.
 */
namespace Farhold.Game.Ui.Binds;

/// <summary>Starts countdown dials.</summary>
public sealed class UIDateBind : UIDataBind<DateTimeDurationPair>
{
    public List<CountdownTimer> Timers { get; init; } = [];

    protected override void OnDataChanged() =>
        Timers.ForEach(timer => timer.Init(TypedData.StartTime, TypedData.DurationInMinutes));
}
