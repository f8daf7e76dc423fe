namespace ClientInterface;

/// <summary>Turns a controller's requests into packets, and the server's packets into view changes and answers.</summary>
public abstract class ViewControllerPairBase : ISerializable
{
    private readonly BaseView _view;
    private readonly BaseController _controller;
    private readonly string _name;

    protected ViewControllerPairBase(
        Action<GamePacket> sendRequestHandler,
        int id,
        BaseView view,
        BaseController controller
    )
    {
        Id = id;
        SendRequestHandler = sendRequestHandler;
        _view = view;
        _controller = controller;
        _name = controller.GetType().Name.Replace("Controller", "");
        controller.RegisterRequestHandler(OnRequestSent);
    }

    /// <summary>Raised with the code and text of every error but a cancellation.</summary>
    public event Action<ViewControllerPairBase, byte, string>? ErrorOccurred;

    public event Action<ViewControllerPairBase, Exception, GamePacket>? SerializationExceptionOccurred;

    public int Id { get; }

    /// <summary>The class name of the view, for error reports.</summary>
    public string Name => _view.GetType().Name;

    public Action<GamePacket> SendRequestHandler { get; }

    /// <summary>Hands the packet to the game's thread. A failure to decode it surfaces there, in the hand-over.</summary>
    public void HandleIncomingPacket(GamePacket packet)
    {
        // Noted on arrival: by the time the action runs, its connection may have been replaced.
        var generation = _controller.Generation;
        _controller.HandOver(() => Apply(packet, generation));
    }

    public void HandleRequestError(int requestId, byte errorCode, string errorMessage) =>
        Fail(_controller.Generation, requestId, errorCode, errorMessage);

    public void SetThreadContextSync(Action<Action>? sync) => _controller.ThreadContextSync = sync;

    public void SetRequestInspector(RequestResponseAction? inspector) =>
        _controller.RequestInspector = (operationId, request, response, error, text, duration) =>
            inspector?.Invoke(_name, operationId, request, response, error, text, duration);

    public void SetSlowRequestHandler(SlowRequestHandlerAction? handler) =>
        _controller.SlowRequestHandler = (operationId, request) => handler?.Invoke(_name, operationId, request);

    public void SetSlowRequestThreshold(int milliseconds) => _controller.SetSlowRequestThreshold(milliseconds);

    public void Notify() => _view.NotifyChangedFields();

    public void SetNotifyPaused(bool paused) => _view.SetNotifyPaused(paused);

    public void Cleanup() => _controller.Cleanup();

    public void Serialize(ISerializer serializer) => _view.Serialize(serializer);

    public override string ToString() => _view.ToString();

    private void OnRequestSent(IMessage message, short requestId, short fieldId) =>
        SendRequestHandler(new GamePacket(Id, requestId, fieldId, WireFormat.Write(message, delta: true)));

    // The payload is an error byte, then either the error's text or the view's delta, then a response or an event.
    private void Apply(GamePacket packet, int generation)
    {
        var unanswered = packet.RequestId;
        try
        {
            var reader = new BinaryReaderSerializer(packet.Payload, useDeltaCompression: true);
            var error = reader.ReadByte();
            var errorText = "";
            if (error == ErrorCode.SUCCESS)
                _view.ReadServerDelta(reader);
            else
                errorText = reader.ReadString();

            // From here the request completes whatever fails, and its id may pass to a new one. An event settles the
            // view's owed markings itself, and only when the view raises it.
            unanswered = 0;
            if (packet.RequestId == 0)
                _view.HandleIncomingEvent(packet.FieldId, reader);
            else
            {
                _view.SettleOwedMarks();
                if (error == ErrorCode.SUCCESS)
                    _controller.HandleResponse(generation, packet.RequestId, reader, error, errorText);
                else
                    Fail(generation, packet.RequestId, error, errorText);
            }

            _view.NotifyChangedFields();
        }
        catch (Exception failure)
        {
            try
            {
                SerializationExceptionOccurred?.Invoke(this, failure, packet);
            }
            finally
            {
                Fail(generation, unanswered, ErrorCode.CLIENT_ERROR, ErrorTexts.ClientError);
            }
            throw;
        }
    }

    private void Fail(int generation, int requestId, byte errorCode, string errorMessage)
    {
        try
        {
            ErrorOccurred?.Invoke(this, errorCode, errorMessage);
        }
        finally
        {
            if (requestId != 0)
                _controller.HandleResponse(generation, requestId, null, errorCode, errorMessage);
        }
    }
}
