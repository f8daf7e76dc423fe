namespace Farhold.Engine.Scenes;

/// <summary>The hooks that the frame loop calls, as a set.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    Start = 1,
    Update = 2,
    LateUpdate = 4,
}
