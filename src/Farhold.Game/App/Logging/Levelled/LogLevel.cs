namespace Farhold.Game.App.Logging.Levelled;

/// <summary>How much a levelled log is asked to keep.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
