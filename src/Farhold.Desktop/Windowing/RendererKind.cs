namespace Farhold.Desktop.Windowing;

/// <summary>What turns the game's drawing into pixels.</summary>
internal enum RendererKind
{
    Gl,
    Cpu,
}
