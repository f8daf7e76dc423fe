namespace Farhold.Game.App.Logging.Levelled;

/// <summary>A levelled log. A context is the scene object that a message concerns.</summary>
public interface ILog
{
    void SetLogLevel(LogLevel level);

    void Debug(string message);

    void Info(string message);

    void Info(string channel, string message);

    void Warning(string message, SceneObject? context = null);

    void Error(string message, Exception? error = null);

    void Error(Exception error);
}
