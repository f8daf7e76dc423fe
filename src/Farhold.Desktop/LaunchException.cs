namespace Farhold.Desktop;

/// <summary>A reason why the program cannot run, worded as the one line that the player gets to read.</summary>
internal sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
