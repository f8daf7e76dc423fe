namespace Farhold.Game.Ui;

/// <summary>Holds the input lock until it is disposed.</summary>
public sealed class UiLock : IDisposable
{
    private readonly IOverlays _overlays = Services.UiService.Overlays;

    public UiLock() => _overlays.Lock();

    public void Dispose() => _overlays.Unlock();
}
