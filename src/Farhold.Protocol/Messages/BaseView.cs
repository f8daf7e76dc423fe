namespace ClientInterface;

/// <summary>The base of every view: fields that announce their changes once per packet, and pushed events.</summary>
public abstract class BaseView(int id) : FieldCollection, IView
{
    private readonly Dictionary<int, (Type Type, Action<IMessage>? Listener)> _events = [];
    private readonly List<FieldBase> _owedMarks = [];
    private bool _notifyPaused;

    public event Action<IView, IMessage>? EventReceived;
    public event Action<IView>? StateModified;

    public int InternalId => id;

    internal Action<string> DiagnosticLog { get; set; } = Console.WriteLine;

    /// <summary>Unlike a message's, this does not reach into nested messages.</summary>
    public sealed override void MarkAllFieldsDirty()
    {
        foreach (var field in Registered)
            field.IsDirty = true;
    }

    /// <summary>Reads and raises an event. An id that names none reads nothing: that packet only changed state.</summary>
    public void HandleIncomingEvent(int eventFieldId, ISerializer serializer)
    {
        if (!_events.TryGetValue(eventFieldId, out var registration))
            return;
        SettleOwedMarks();
        var message = MessageFactory.Create(registration.Type, serializer);
        registration.Listener?.Invoke(message);
        EventReceived?.Invoke(this, message);
    }

    /// <summary>While paused, changes pile up unannounced. Events are still raised.</summary>
    public void SetNotifyPaused(bool paused) => _notifyPaused = paused;

    /// <summary>A failing subscriber is logged; the fields after it stay dirty until the next call.</summary>
    public void NotifyChangedFields()
    {
        if (_notifyPaused)
        {
            SettleOwedMarks();
            return;
        }
        var outer = AnnouncingWith(_owedMarks);
        try
        {
            try
            {
                NotifyFields();
            }
            finally
            {
                SettleOwedMarks();
                AnnouncingWith(outer);
            }
            StateModified?.Invoke(this);
        }
        catch (Exception failure)
        {
            DiagnosticLog($"Notify error: {failure.Message}\n{failure.StackTrace}");
        }
    }

    /// <summary>
    /// Reads the view's part of a server packet. Its lists of messages may leave the marking of their elements to the
    /// next announcement; until then only the pair's own code may run, and before anything else <see
    /// cref="SettleOwedMarks"/> must.
    /// </summary>
    internal void ReadServerDelta(BinaryReaderSerializer reader)
    {
        reader.OwedMarks = _owedMarks;
        try
        {
            Serialize(reader);
        }
        catch
        {
            SettleOwedMarks();
            throw;
        }
        finally
        {
            reader.OwedMarks = null;
        }
    }

    /// <summary>Marks now what the last delta read left owed, as if it had been marked while it was read.</summary>
    internal void SettleOwedMarks()
    {
        if (_owedMarks.Count > 0)
            Settle(_owedMarks);
    }

    protected void RegisterEventFields(int eventFieldId, Type type, Action<IMessage>? listener) =>
        _events.Add(eventFieldId, (type, listener));
}
