namespace Farhold.Engine.Ui;

/// <summary>Catches the pointer over its rectangle and shows nothing.</summary>
public sealed class HitArea : UiComponent
{
    internal override bool CatchesPointer => true;
}
