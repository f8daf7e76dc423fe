namespace Farhold.Game;

/// <summary>Where game code reports what it wants measured. Until the login, nobody listens.</summary>
/// <remarks>The rest of this folder is the namespace <c>FHA</c>: one named after the folder would hide this class.</remarks>
public static class Analytics
{
    public static void Send<T>(T message)
        where T : AnalyticsMessage => Services.Messenger.Publish(message);
}
