namespace Farhold.Game.Tutorial;

/// <summary>The steps of one tutorial, in order.</summary>
public sealed record TutorialSequence(IReadOnlyList<ITutorialAction> Actions);
