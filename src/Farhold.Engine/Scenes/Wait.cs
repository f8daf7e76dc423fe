namespace Farhold.Engine.Scenes;

/// <summary>What a <see cref="Routine"/> yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Routine? Other { get; private init; }
    internal IEnumerator<Wait>? Steps { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static implicit operator Wait(Routine routine) => new() { Other = routine };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
