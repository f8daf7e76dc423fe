using System.Collections.Concurrent;

namespace Farhold.Sandbox.Server;

/// <summary>Switches that make the game server misbehave, for tests. Each holds until it is cleared.</summary>
public sealed class Faults
{
    private readonly ConcurrentDictionary<Operation, Fault> _faults = new();

    /// <summary>The status with which every handshake is answered, whatever the client's version.</summary>
    public VersionStatus? HandshakeStatus { get; set; }

    /// <summary>May alter every view, answer and idle event on its way out. The world is not touched by it.</summary>
    public Action<IFieldCollection>? Tamper { get; set; }

    public void Refuse(
        Operation operation,
        string sentence = "The server refuses.",
        byte code = ErrorCode.INVALID_REQUEST
    ) => _faults[operation] = new(FaultKind.Refuse, sentence, code);

    /// <summary>Leaves the operation undone and unanswered.</summary>
    public void Stall(Operation operation) => _faults[operation] = new(FaultKind.Stall);

    /// <summary>Ends the connection on the request, leaving it undone.</summary>
    public void DropBefore(Operation operation) => _faults[operation] = new(FaultKind.DropBefore);

    /// <summary>Carries the request out, and ends the connection in place of the answer.</summary>
    public void DropAfter(Operation operation) => _faults[operation] = new(FaultKind.DropAfter);

    public void Clear()
    {
        HandshakeStatus = null;
        Tamper = null;
        _faults.Clear();
    }

    internal Fault? For(Operation operation) => _faults.GetValueOrDefault(operation);
}

internal sealed record Fault(FaultKind Kind, string Sentence = "", byte Code = 0);

internal enum FaultKind
{
    Refuse,
    Stall,
    DropBefore,
    DropAfter,
}
