namespace Farhold.Engine.Audio;

/// <summary>Limits the sounds that play on the objects below it, taken together.</summary>
public sealed class VoiceLimit : Component
{
    /// <summary>How many are heard at once; the newest come first.</summary>
    public int MaxInstances { get; set; } = int.MaxValue;

    /// <summary>How many more run on unheard, to come back when there is room. Any others are stopped.</summary>
    public int VirtualInstances { get; set; }
}
