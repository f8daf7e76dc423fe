namespace Farhold.Game.Ui;

/// <summary>One button of a screen's row above the bottom bar; it appears after <paramref name="Delay"/> seconds.</summary>
public sealed record SubMenuInfo(string Title, string Icon, Func<Task> Command, float Delay = 0);
