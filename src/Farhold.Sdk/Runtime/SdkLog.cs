namespace Farhold.Sdk.Runtime;

/// <summary>How serious a line of the SDK's log is.</summary>
public enum SdkLogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The SDK's internal logger, silent until the host switches it on.</summary>
internal sealed class SdkLog(Action<SdkLogLevel, string> write)
{
    public bool Enabled { get; set; }
    public bool LogRequests { get; set; }

    public void Info(string message) => Write(SdkLogLevel.Info, message);

    public void Warning(string message) => Write(SdkLogLevel.Warning, message);

    public void Error(string message) => Write(SdkLogLevel.Error, message);

    private void Write(SdkLogLevel level, string message)
    {
        if (Enabled)
            write(level, message);
    }
}
