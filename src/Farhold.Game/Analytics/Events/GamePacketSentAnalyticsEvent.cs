/*
 * Flattens a packet into text fields; the payload goes into details as Base64, since raw bytes
 * need not form valid text.
 */
namespace FHA;

/// <summary>A packet that went to the game server.</summary>
public sealed class GamePacketSentAnalyticsEvent : AnalyticsEventBase
{
    public GamePacketSentAnalyticsEvent(GamePacket packet)
        : base("packet_sent")
    {
        id = $"{packet.Id}";
        type = $"{packet.FieldId}";
        context = $"{packet.RequestId}";
        details = Convert.ToBase64String(packet.Payload);
        amount = $"{packet.PayloadLength}";
    }
}
