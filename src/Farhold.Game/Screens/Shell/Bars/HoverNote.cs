namespace Farhold.Game.Screens.Shell.Bars;

/// <summary>Shows a note for as long as the pointer rests on this object.</summary>
internal sealed class HoverNote(SceneObject note) : Component, IHoverHandler
{
    public void OnPointerEnter() => note.Active = true;

    public void OnPointerExit() => note.Active = false;

    protected override void OnDisable() => note.Active = false;
}
