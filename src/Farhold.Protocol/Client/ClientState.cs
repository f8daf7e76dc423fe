namespace ClientInterface;

/// <summary>A bare set of pairs to route packets to, for use without a <see cref="Client"/>.</summary>
public sealed class ClientState
{
    public List<ViewControllerPairBase> Pairs { get; } = [];

    public void HandleIncomingPacket(GamePacket packet) =>
        Pairs.Find(pair => pair.Id == packet.Id)?.HandleIncomingPacket(packet);

    public Task HandleDisconnect()
    {
        Pairs.Clear();
        return Task.CompletedTask;
    }
}
