namespace Farhold.Desktop.Windowing;

/// <summary>Gets pictures into a window.</summary>
internal interface IRenderer : IDisposable
{
    string Description { get; }

    /// <summary>Lets <paramref name="draw"/> fill a surface of exactly the picture's size, and shows it between black margins.</summary>
    void Show(Letterbox box, Action<SKCanvas> draw);
}
