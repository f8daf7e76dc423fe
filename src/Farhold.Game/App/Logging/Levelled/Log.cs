namespace Farhold.Game.App.Logging.Levelled;

/// <summary>Holds the levelled log. Use <see cref="KXDebug"/> for what has to be seen.</summary>
public static class Log
{
    public static ILog Instance { get; } = new DefaultLog(LogLevel.Debug);
}
