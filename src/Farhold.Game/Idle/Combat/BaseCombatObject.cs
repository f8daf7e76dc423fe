namespace Farhold.Game.Idle.Combat;

/// <summary>Something that lives for a while in a playback, as a routine on the visual root.</summary>
public abstract class BaseCombatObject
{
    public const int FramesPerSecond = 10;

    public event Action<BaseCombatObject>? DestroyRequested;

    /// <summary>True once the object has finished, which may be as early as in its constructor.</summary>
    public bool IsFinished { get; private set; }

    public static float ToSeconds(int frames) => frames / (float)FramesPerSecond;

    protected void RequestDestroy()
    {
        IsFinished = true;
        DestroyRequested?.Invoke(this);
    }
}
