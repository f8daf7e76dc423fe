namespace Farhold.Game.Tutorial.Events;

/// <summary>The server has confirmed that a quest was claimed.</summary>
public sealed class QuestClaimedTutorialEvent : TutorialEventBase
{
    public required QuestStateDto QuestState { get; init; }
}
