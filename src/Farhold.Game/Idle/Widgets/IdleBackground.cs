/*
 * Keeps exactly one of two sprite layers enabled after each call, and loads the next picture into
 * the other before swapping them.
 */
namespace Farhold.Game.Idle.Widgets;

/// <summary>A background of two layers that take turns.</summary>
public sealed class IdleBackground : Component
{
    public required SpriteRenderer Sprite1 { get; init; }
    public required SpriteRenderer Sprite2 { get; init; }

    public void SetBackground(string spriteId)
    {
        // Both layers get the picture, so neither keeps an older one.
        Sprite1.Sprite = Sprite2.Sprite = Load(spriteId);
        Show(Sprite1);
    }

    public void TransitionTo(string spriteId)
    {
        // Filled while still disabled, so the visible layer keeps its picture until the swap.
        var hidden = Sprite1.Enabled ? Sprite2 : Sprite1;
        hidden.Sprite = Load(spriteId);
        Show(hidden);
    }

    private Sprite? Load(string spriteId) => App.Resources.LoadSprite($"IdleBackgrounds/{spriteId}");

    private void Show(SpriteRenderer layer) =>
        (Sprite1.Enabled, Sprite2.Enabled) = (layer == Sprite1, layer == Sprite2);
}
