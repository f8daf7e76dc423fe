namespace Farhold.Game.App.Logging;

/// <summary>A named logger for chatty adapters. It is silent in a shipped game; only exceptions are written.</summary>
public sealed class KXDebugLogger(string name)
{
    public string Name { get; } = name;

    public static void LogException(Exception error) => KXDebug.LogException(error);

    public void Log(string message) { }

    public void LogWarning(string message) { }

    public void LogError(string message, SceneObject? context = null) { }
}
