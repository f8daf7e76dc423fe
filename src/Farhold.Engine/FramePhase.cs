namespace Farhold.Engine;

/// <summary>The points of a frame at which a system can run, in order.</summary>
public enum FramePhase
{
    /// <summary>Before any component updates.</summary>
    Input,

    /// <summary>After updates, awaits and routines, before late updates.</summary>
    Animation,

    /// <summary>After late updates, once destroyed objects are gone.</summary>
    Layout,

    /// <summary>Last, when the frame is ready to be drawn.</summary>
    End,
}
