/*
 * Answers with the realm's current time, even before a login.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Tells the time.</summary>
internal sealed class TimeHandler : Handler<TimeView>
{
    [Request(Access.Anyone)]
    public TimeMessageDto GetServerTime() => new(Realm.Now);
}
