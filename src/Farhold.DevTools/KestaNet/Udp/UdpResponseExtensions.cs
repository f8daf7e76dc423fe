namespace Farhold.DevTools.KestaNet.Udp;

/// <summary>Turns a reply into the result that callers test. The payload of a refusal is not read.</summary>
public static class UdpResponseExtensions
{
    private static IBsonSerializer Serializer => Registered.Service<IBsonSerializer>();

    public static TaskResult<T> ToTaskResult<T>(this UdpMessage message) =>
        Convert(
            message,
            payload =>
                typeof(T) == typeof(Guid) ? (T)(object)new Guid(payload) : Serializer.DeserializeObject<T>(payload)
        );

    /// <summary>For a list, which is never null.</summary>
    public static TaskResult<T> ToTaskResultArray<T>(this UdpMessage message)
        where T : class, new()
    {
        var converted = Convert(message, payload => Serializer.DeserializeArray<T>(payload));
        return converted with { Result = converted.Result ?? new T() };
    }

    private static TaskResult<T> Convert<T>(UdpMessage message, Func<byte[], T?> read)
    {
        var isOk = message.StatusCode == UdpStatusCode.OK;
        return new(isOk ? read(message.Payload) : default, isOk, message.StatusCode, null);
    }
}
