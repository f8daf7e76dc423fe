namespace Farhold.DevTools.KestaNet.Udp;

/// <summary>What is promised about a message's delivery.</summary>
public enum Reliability : byte
{
    Unreliable,
    ReliableUnordered,

    /// <summary>May be lost, and is dropped if a newer one came first.</summary>
    Sequenced,
    ReliableOrdered,
}
