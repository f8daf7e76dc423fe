namespace Farhold.DevTools.Scenes.Foundation;

/// <summary>Heals by a positive difference, and damages by a negative one.</summary>
public sealed class HealthChangedMessage(int difference) : SimpleHubMessageBase
{
    public int Difference { get; } = difference;
}
