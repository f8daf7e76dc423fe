/*
 * Names the channels as constants, so that callers of the levelled log pass the same spelling for
 * the same subject.
 */
namespace Farhold.Game.App.Logging.Levelled;

/// <summary>The channels of <see cref="ILog.Info(string, string)"/>.</summary>
public static class LogChannel
{
    public const string CONFIGS = "#Configs#";
    public const string DOWNLOADS = "#Downloads#";
    public const string AUDIO = "#Audio#";
    public const string SERVICES = "#Services#";
    public const string NETWORK = "#Network#";
}
