namespace Farhold.Game.Ui.Binds;

/// <summary>Calls back on every delivery, whatever the datum.</summary>
public sealed class UIEventBind : UIDataBind
{
    public Action? Events { get; set; }

    protected override bool HasDataChanged(object? value) => true;

    protected override void OnDataChanged() => Events?.Invoke();
}
