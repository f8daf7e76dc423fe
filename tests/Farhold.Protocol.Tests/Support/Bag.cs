using ClientInterface;

namespace Farhold.Protocol.Tests.Support;

/// <summary>A message made of whatever fields a test needs.</summary>
internal sealed class Bag : BaseMessage
{
    public Bag With<T>(Field<T> field)
    {
        RegisterField(field);
        return this;
    }
}
