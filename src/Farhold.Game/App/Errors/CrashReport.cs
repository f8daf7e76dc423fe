namespace Farhold.Game.App.Errors;

/// <summary>The short way to the registered crash reporter.</summary>
public static class CrashReport
{
    /// <summary>Sends a report, and tells whether there was a reporter to take it.</summary>
    public static bool Send(string logString, string? stackTrace, string metadata = "")
    {
        var reporter = ServiceLocator<ICrashReporter>.Service;
        reporter?.LogCrash(logString, stackTrace ?? "", metadata);
        return reporter is not null;
    }

    /// <summary>The one-line form in which a failure heads its report.</summary>
    public static string Headline(Exception exception) => $"{exception.GetType().Name}: {exception.Message}";
}
