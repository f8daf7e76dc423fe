namespace Farhold.Game.App.Utilities;

/// <summary>The device's clock in whole seconds since 1970.</summary>
public static class UnixTime
{
    public static long Now => GameApplication.Current.Clock.UtcNow.ToUnixTime();
}
