namespace Farhold.Engine.Animation;

/// <summary>What makes an animator change state: a trigger (no value), or a bool parameter taking a value.</summary>
internal readonly record struct Cue(string Parameter, bool? Value);
