namespace Farhold.Game.Ui.Binds;

/// <summary>A widget that takes keyed data from a bind.</summary>
public interface IDataReceiver<in T>
{
    void ReceiveData(string key, T data);
}
