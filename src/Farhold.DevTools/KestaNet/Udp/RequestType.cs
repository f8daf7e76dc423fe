/*
 * Fixes the numbers that UdpWire carries in a message's two-byte type field. Client and server
 * must agree on them, so changing a value changes the protocol.
 */
namespace Farhold.DevTools.KestaNet.Udp;

/// <summary>What a UDP message asks for.</summary>
public static class RequestType
{
    public const ushort REGISTER_ACCOUNT = 1;
    public const ushort UNREGISTER_ACCOUNT = 2;
    public const ushort LOGIN_ACCOUNT = 3;
    public const ushort LOGOUT_ACCOUNT = 4;
    public const ushort SERVER_MESSAGE = 5;
    public const ushort GET_PLAYERS = 10;
    public const ushort GET_PLAYER = 11;
    public const ushort SAVE_PLAYER = 12;
    public const ushort DELETE_PLAYER = 13;
}
