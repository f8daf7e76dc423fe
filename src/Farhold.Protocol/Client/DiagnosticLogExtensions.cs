namespace ClientInterface;

/// <summary>How the library writes failures to its log.</summary>
internal static class DiagnosticLogExtensions
{
    /// <summary>Writes the message, the stack trace and an empty line, for the failure and each inner one.</summary>
    public static void Failure(this Action<string> log, Exception failure, string prefix = "Exception: ")
    {
        for (var cause = failure; cause is not null; cause = cause.InnerException)
            log($"{prefix}{cause.Message}\n{cause.StackTrace}\n");
    }

    /// <summary>Runs code that is not the library's own where its failure must not stop what follows.</summary>
    public static void Guard(this Action<string> log, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            log.Failure(failure);
        }
    }
}
