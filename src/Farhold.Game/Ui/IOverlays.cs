namespace Farhold.Game.Ui;

/// <summary>The input lock: one element that fades in over its siblings and swallows touches.</summary>
public interface IOverlays
{
    void SetLockElement(SceneObject lockElement);
    void Lock();
    void Unlock();
}
