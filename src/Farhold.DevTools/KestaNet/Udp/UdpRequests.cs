namespace Farhold.DevTools.KestaNet.Udp;

/// <summary>How the repositories and services ask the registered UDP service.</summary>
internal static class UdpRequests
{
    public static Task<UdpMessage> Send(ushort type, object? payload = null) =>
        Registered.Service<IUdpService>().SendReceive(type, payload.ToBytes(), Reliability.ReliableUnordered);

    public static async Task<TaskResult<T>> Ask<T>(ushort type, object payload) =>
        (await Send(type, payload)).ToTaskResult<T>();
}
