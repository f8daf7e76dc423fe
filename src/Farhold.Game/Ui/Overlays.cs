/*
 * Fades one lock element in and out, and keeps it inactive once an unlock has completed.
 * SetLockElement must come first, or Lock and Unlock throw.
 */
namespace Farhold.Game.Ui;

/// <inheritdoc cref="IOverlays"/>
public sealed class Overlays : IOverlays
{
    private const float FadeSeconds = 0.5f;

    private UiGroup? _canvasGroup;
    private Tween? _fade;

    private UiGroup Group => _canvasGroup ?? throw new InvalidOperationException("No lock element has been set.");

    public void SetLockElement(SceneObject lockElement) => _canvasGroup = lockElement.GetOrAdd<UiGroup>();

    public void Lock()
    {
        var element = Group.Owner;
        // Puts the element last among its siblings, whatever was added since the previous lock.
        if (element.Parent is { } parent)
            element.SiblingIndex = parent.Children.Count - 1;
        element.Active = true;
        Group.Alpha = 0;
        FadeTo(1);
    }

    public void Unlock() => FadeTo(0).OnComplete(() => Group.Owner.Active = false);

    private Tween FadeTo(float alpha)
    {
        // Lock and Unlock drive the same alpha, so the earlier fade must end first.
        _fade?.Stop();
        return _fade = Tween.Alpha(Group.Owner, alpha, FadeSeconds);
    }
}
