namespace ClientInterface;

/// <summary>One service of the game server: the state it pushes and the requests it takes.</summary>
public interface IViewControllerPair<out TView, out TController>
{
    int Id { get; }
    TView View { get; }
    TController Controller { get; }
}
