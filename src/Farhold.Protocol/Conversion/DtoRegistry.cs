namespace ClientInterface;

/// <summary>The conversions of every record and message, by type. Filled once, then only read.</summary>
internal sealed class DtoRegistry
{
    public Dictionary<Type, Func<IMessage>> Constructors { get; } = [];
    public Dictionary<Type, Func<object, object>> ToDto { get; } = [];
    public Dictionary<Type, Func<object, object>> ToMessage { get; } = [];
    public Dictionary<Type, Func<byte[], object>> DtoFromByteArray { get; } = [];
    public Dictionary<Type, Func<object, byte[]>> ByteArrayFromDto { get; } = [];
    public Dictionary<Type, Type> DtoTypeToMessageType { get; } = [];

    public void Add<TDto, TMessage>(
        Func<TMessage> construct,
        Func<TMessage, TDto> toDto,
        Func<TDto, TMessage> toMessage,
        Func<List<TDto>, List<TMessage>> toMessages,
        Func<TDto, byte[]> toByteArray,
        Func<byte[], TDto> fromByteArray
    )
        where TDto : class
        where TMessage : class, IMessage
    {
        Constructors.Add(typeof(TMessage), construct);
        ToDto.Add(typeof(TMessage), message => toDto((TMessage)message));
        ToMessage.Add(typeof(TDto), dto => toMessage((TDto)dto));
        ToMessage.Add(typeof(List<TDto>), dtos => toMessages((List<TDto>)dtos));
        DtoFromByteArray.Add(typeof(TDto), fromByteArray);
        ByteArrayFromDto.Add(typeof(TDto), dto => toByteArray((TDto)dto));
        DtoTypeToMessageType.Add(typeof(TDto), typeof(TMessage));
        DtoTypeToMessageType.Add(typeof(List<TDto>), typeof(List<TMessage>));
    }
}
