namespace Farhold.Engine.Animation;

/// <summary>Where a layer of an <see cref="Animator"/> stands. The normalised time goes on growing past 1.</summary>
public readonly record struct AnimatorState(string Name, int Hash, float Length, float NormalisedTime);
