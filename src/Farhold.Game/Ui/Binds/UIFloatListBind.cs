namespace Farhold.Game.Ui.Binds;

/// <summary>Hands a list of numbers to the widgets that take one, from the first frame on.</summary>
public sealed class UIFloatListBind : UIDataBind<IReadOnlyList<float>>
{
    private List<IDataReceiver<IReadOnlyList<float>>> _collected = [];

    public List<Component> Receivers { get; init; } = [];

    protected override void OnStart()
    {
        _collected = [.. Receivers.OfType<IDataReceiver<IReadOnlyList<float>>>()];
        if (Data is not null)
            OnDataChanged();
    }

    protected override void OnDataChanged() =>
        _collected.ForEach(receiver => receiver.ReceiveData(Key, TypedData ?? []));
}
