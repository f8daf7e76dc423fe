namespace Farhold.Game.Screens.Inventory;

/// <summary>Puts a question to the player. It completes once that is shown; a yes runs the callback later.</summary>
internal delegate Task AskFirst(string title, string question, Func<Task> onYes);
