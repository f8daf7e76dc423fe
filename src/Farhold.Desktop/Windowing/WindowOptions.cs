namespace Farhold.Desktop.Windowing;

/// <summary>The player's wishes for the window; what is null is chosen to suit the machine.</summary>
internal sealed record WindowOptions(RendererKind? Renderer = null, SKSizeI? Size = null);
