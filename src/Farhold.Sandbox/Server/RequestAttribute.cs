namespace Farhold.Sandbox.Server;

/// <summary>
/// Marks the method that answers the operation of the same name. It takes the acting <see cref="Hero"/>, or the
/// <see cref="Session"/> if it needs none, then the request's record if it wants it, and returns the response's record
/// or nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class RequestAttribute(Access access = Access.Player) : Attribute
{
    public Access Access => access;
}

/// <summary>Who may ask for an operation.</summary>
internal enum Access
{
    Anyone,
    Player,

    /// <summary>A player, where the sandbox allows debugging.</summary>
    Developer,
}
