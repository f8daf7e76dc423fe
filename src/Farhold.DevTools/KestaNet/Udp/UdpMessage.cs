namespace Farhold.DevTools.KestaNet.Udp;

/// <summary>One message from the server. Its status is 0 if it answers no request.</summary>
public readonly record struct UdpMessage(ushort Type, byte StatusCode, byte[] Payload)
{
    public override string ToString() => $"Type: {Type}, StatusCode: {StatusCode}, Payload: {Payload.Length} bytes";
}
