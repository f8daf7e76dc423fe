namespace Farhold.Game.Ui.Kit;

/// <summary>The names of the objects inside a widget, for <see cref="Assembling.Its"/>.</summary>
public enum Inner
{
    Label,
    Title,
    Note,
    Count,
    Icon,
    Face,
    Frame,
    Fill,
    Mark,
    Ribbon,
    Body,
    Content,
}
