namespace Farhold.Sandbox.Server;

/// <summary>One connection: who is on it, and what it has been told so far.</summary>
internal sealed class Session(TcpConnection connection, Faults faults)
{
    private const short StatePush = 0;
    private const short IdleEventPush = 1;

    private static readonly EmptyMessage NoChanges = new();

    private readonly MemoryStream _encoding = new();
    private BaseView[]? _sent;
    private byte[][]? _sentWhole;

    /// <summary>Null until the cloud has vouched for the login.</summary>
    public string? PlayerId { get; private set; }

    public Hero? Hero { get; set; }

    /// <summary>Where the hero stood when a tap on a point was last granted, until the client's next move.</summary>
    public Vec2Dto? StoppedAt { get; set; }

    /// <summary>The client never clears its views, so every login is answered with all of them, whole.</summary>
    public void LogIn(string playerId) => (PlayerId, _sent, _sentWhole) = (playerId, null, null);

    /// <summary>Sends what has changed and then the idle events, holding back the view that an answer is to carry.</summary>
    public void Push(BaseView[] views, Queue<IdleGameEventDto> events, int answeredPair = 0)
    {
        // An ended connection drops what it is given: the events stay held for the player's next login.
        if (!connection.IsConnected)
        {
            return;
        }

        var wholes = new byte[views.Length][];
        for (var i = 0; i < views.Length; i++)
        {
            faults.Tamper?.Invoke(views[i]);
            wholes[i] = EncodeWhole(views[i], _sentWhole?[i]);
            // Most views are as they were, and their whole encodings show that sooner than a field by field search.
            if (_sent is not null && wholes[i] == _sentWhole![i])
            {
                ViewDelta.KeepNone(views[i]);
            }
            else if (_sent is not null)
            {
                ViewDelta.KeepChanges(_sent[i], views[i]);
            }

            if (views[i].HasChanges && views[i].InternalId != answeredPair)
            {
                SendSuccess(views[i].InternalId, 0, StatePush, views[i]);
            }
        }

        (_sent, _sentWhole) = (views, wholes);
        while (events.TryDequeue(out var idleEvent))
        {
            SendSuccess(Pairs.IdleGame, 0, IdleEventPush, NoChanges, idleEvent.ToMessage());
        }
    }

    public void Answer(GamePacket request, IMessage response)
    {
        ISerializable? view = _sent?.First(view => view.InternalId == request.Id);
        SendSuccess(request.Id, request.RequestId, request.FieldId, view ?? NoChanges, response);
    }

    public void Fail(GamePacket request, byte code, string text)
    {
        var writer = new BinaryWriterSerializer(useDeltaCompression: true);
        writer.WriteByte(code);
        writer.WriteString(text);
        connection.Send(new GamePacket(request.Id, request.RequestId, request.FieldId, writer.ToArray()));
    }

    public void Disconnect() => connection.Disconnect();

    private void SendSuccess(int pair, short requestId, short fieldId, ISerializable changes, IMessage? body = null)
    {
        if (body is not null)
        {
            faults.Tamper?.Invoke(body);
        }

        var writer = new BinaryWriterSerializer(useDeltaCompression: true);
        writer.WriteByte(ErrorCode.SUCCESS);
        changes.Serialize(writer);
        body?.Serialize(writer);
        connection.Send(new GamePacket(pair, requestId, fieldId, writer.ToArray()));
    }

    /// <summary>The view written in full, or <paramref name="before"/> itself when that holds the same bytes.</summary>
    private byte[] EncodeWhole(BaseView view, byte[]? before)
    {
        _encoding.SetLength(0);
        view.Serialize(new BinaryWriterSerializer(_encoding, useDeltaCompression: false));
        var written = _encoding.GetBuffer().AsSpan(0, (int)_encoding.Length);
        return before is not null && written.SequenceEqual(before) ? before : written.ToArray();
    }
}
