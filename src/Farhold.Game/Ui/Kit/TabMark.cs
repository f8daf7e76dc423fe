namespace Farhold.Game.Ui.Kit;

/// <summary>Sits on the face of an open tab, and lights the tab's words for as long as that face shows.</summary>
internal sealed class TabMark(UiGroup words) : Component
{
    public const float ClosedAlpha = 0.62f;

    protected override void OnEnable() => words.Alpha = 1;

    protected override void OnDisable() => words.Alpha = ClosedAlpha;
}
