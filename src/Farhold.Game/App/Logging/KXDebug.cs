/*
 * Forwards each call straight to the engine's log, so its lines are written where the levelled log
 * discards its own; the loggers it creates write only exceptions.
 */
namespace Farhold.Game.App.Logging;

/// <summary>Writes to the engine's log from any thread, and makes named loggers.</summary>
public static class KXDebug
{
    public static void Log(string message) => Engine.Log.Info(message);

    public static void LogWarning(string message) => Engine.Log.Warning(message);

    /// <summary>
    /// A given context adds its scene path, as in "message (at path)".
    /// </summary>
    public static void LogError(string message, SceneObject? context = null) =>
        Engine.Log.Error(context is null ? message : $"{message} (at {context.Path})");

    public static void LogException(Exception error) => Engine.Log.Exception(error);

    public static KXDebugLogger CreateLogger(string name) => new(name);

    public static KXDebugLogger CreateLogger<T>() => new(typeof(T).Name);
}
