namespace FHA;

/// <summary>A packet went out to the game server.</summary>
public sealed class GamePacketSentAnalyticsMessage : AnalyticsMessage
{
    public GamePacket? Packet { get; set; }
}
