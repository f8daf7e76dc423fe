/*
 * Carries an objective's visit or completion, still typed, to whatever handles it.
 */
namespace FHA;

/// <summary>An objective was visited or completed.</summary>
public sealed class ObjectiveActionMessage(
    string? objectiveId,
    ObjectiveActionMessage.Objective action,
    string? groupId,
    string? details,
    bool timeless
) : AnalyticsMessage
{
    /// <summary>
    /// ObjectiveActionAnalyticsEvent writes the member's name into its action field, so renaming
    /// one changes the reported text.
    /// </summary>
    public enum Objective
    {
        Visited,
        Completed,
    }

    public Objective Action { get; set; } = action;

    public string? ObjectiveId { get; set; } = objectiveId;

    public string? GroupId { get; set; } = groupId;

    public string? Details { get; set; } = details;

    public bool Timeless { get; set; } = timeless;
}
