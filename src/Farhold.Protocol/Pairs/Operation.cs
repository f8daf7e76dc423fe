namespace ClientInterface.Generated;

/// <summary>One operation of a pair, for code that serves or inspects requests instead of sending them.</summary>
public abstract record Operation(int PairId, string PairName, short Id, string Name)
{
    public abstract IMessage CreateRequest();

    public abstract IMessage CreateResponse();

    public sealed override string ToString() => $"{PairName}.{Name}";
}

/// <summary>An operation together with the messages it takes and answers.</summary>
public sealed record Operation<TRequest, TResponse>(int PairId, string PairName, short Id, string Name)
    : Operation(PairId, PairName, Id, Name)
    where TRequest : BaseMessage, new()
    where TResponse : BaseMessage, new()
{
    public override TRequest CreateRequest() => new();

    public override TResponse CreateResponse() => new();
}
