namespace ClientInterface;

/// <summary>The unanswered requests of one controller. Its owner does the locking.</summary>
internal sealed class PendingRequests
{
    private readonly SortedList<int, (PendingRequest Request, long Order)> _byId = [];
    private long _sent;

    /// <summary>One above the largest pending id; past the top, the lowest free one; null when all are taken.</summary>
    public short? NextId()
    {
        var largest = _byId.Count == 0 ? 0 : _byId.GetKeyAtIndex(_byId.Count - 1);
        if (largest < short.MaxValue)
            return (short)(largest + 1);

        for (var index = 0; index < _byId.Count; index++)
        {
            if (_byId.GetKeyAtIndex(index) != index + 1)
                return (short)(index + 1);
        }
        return null;
    }

    public void Add(PendingRequest request) => _byId.Add(request.RequestId, (request, _sent++));

    public PendingRequest? Take(int requestId) => _byId.Remove(requestId, out var entry) ? entry.Request : null;

    /// <summary>Removes this very request, not a later one that has been given its id.</summary>
    public bool Withdraw(PendingRequest request) =>
        ReferenceEquals(_byId.GetValueOrDefault(request.RequestId).Request, request) && _byId.Remove(request.RequestId);

    /// <summary>Empties the list and returns what it held, in the order of sending.</summary>
    public PendingRequest[] TakeAll()
    {
        var all = _byId.Values.OrderBy(entry => entry.Order).Select(entry => entry.Request).ToArray();
        _byId.Clear();
        return all;
    }
}
