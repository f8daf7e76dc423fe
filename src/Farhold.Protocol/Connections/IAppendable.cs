namespace ClientInterface;

/// <summary>Takes actions to run later, in the order given.</summary>
public interface IAppendable
{
    void Append(Action action);
}
