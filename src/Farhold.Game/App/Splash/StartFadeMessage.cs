namespace Farhold.Game.App.Splash;

/// <summary>Tells the splash to fade to black within a number of seconds.</summary>
public sealed record StartFadeMessage(float Duration) : IHubMessage
{
    public object? Sender => null;
}
