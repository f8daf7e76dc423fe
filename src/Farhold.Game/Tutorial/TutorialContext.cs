namespace Farhold.Game.Tutorial;

/// <summary>Ties the steps of one sequence together.</summary>
public sealed record TutorialContext(string SequenceId = "FTUE");
