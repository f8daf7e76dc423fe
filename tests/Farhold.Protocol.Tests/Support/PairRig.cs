/*
 * Wires a view and a controller into a pair whose outgoing packets land in a list and whose
 * handed-over actions wait in a queue. Arrive only delivers a packet, so a test can look at the
 * state before the game's thread has run; Receive drains the queue as well. Errors and exceptions
 * are collected, not thrown.
 */
using ClientInterface;
using ClientInterface.Generated;

namespace Farhold.Protocol.Tests.Support;

/// <summary>One pair without a connection: it collects what is sent, and queues what is handed to the game's thread.</summary>
internal sealed class PairRig<TView, TController>
    where TView : BaseView
    where TController : BaseController
{
    private readonly Queue<Action> _handedOver = new();

    public PairRig(TView view, TController controller)
    {
        view.DiagnosticLog = controller.DiagnosticLog = Log.Add;
        Pair = new(Sent.Add, view.InternalId, view, controller);
        Pair.SetThreadContextSync(_handedOver.Enqueue);
        Pair.ErrorOccurred += (_, code, text) => Errors.Add($"{code} {text}");
    }

    public ViewControllerPair<TView, TController> Pair { get; }
    public TView View => Pair.View;
    public TController Controller => Pair.Controller;
    public List<GamePacket> Sent { get; } = [];
    public List<string> Log { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>What handed-over actions threw.</summary>
    public List<Exception> Failures { get; } = [];

    public void Arrive(int requestId, byte[] payload, short fieldId = 0) =>
        Pair.HandleIncomingPacket(new GamePacket(Pair.Id, (short)requestId, fieldId, payload));

    public void Receive(int requestId, byte[] payload, short fieldId = 0)
    {
        Arrive(requestId, payload, fieldId);
        RunGameThread();
    }

    public void RunGameThread()
    {
        // Also runs what the actions themselves enqueue, and goes on after one that throws.
        while (_handedOver.TryDequeue(out var action))
        {
            if (Record.Exception(action) is { } failure)
                Failures.Add(failure);
        }
    }
}
