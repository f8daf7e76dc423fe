namespace ClientInterface;

/// <summary>Writes the pair, field and request id of every packet to the console.</summary>
public sealed class ConsoleGamePacketDebugInspector : IGamePacketDebugInspector
{
    public void OnPacketSend(GamePacket packet) => Write(nameof(OnPacketSend), packet);

    public void OnPacketReceive(GamePacket packet) => Write(nameof(OnPacketReceive), packet);

    private static void Write(string what, GamePacket packet) =>
        Console.WriteLine($"{what} {packet.Id} {packet.FieldId} {packet.RequestId}");
}
