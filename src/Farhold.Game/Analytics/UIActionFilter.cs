/*
 * Admit routes each id to a time limit, a stored once-only flag or a plain refusal. An admitted
 * call records itself, so asking twice about one visit can give two different answers.
 */
namespace FHA;

/// <summary>Decides which visits and clicks are worth an event: some now and then, some once ever, most never.</summary>
internal sealed class UIActionFilter
{
    private const int VisitIntervalSeconds = 30;

    private readonly Dictionary<UIActionId, long> _lastTimeEntered = [];

    public bool Admit(UIActionId id) =>
        id switch
        {
            UIActionId.ShopVisited or UIActionId.CombatScreenVisited => IsDue(id),
            UIActionId.SkillsVisited => IsFirst("HasVisitedSkills"),
            UIActionId.SkillRotationVisited => IsFirst("HasVisitedSkillRotation"),
            UIActionId.DiscordButtonClicked => IsFirst("HasClickedDiscordButton"),
            _ => false,
        };

    /// <summary>
    /// The flag lives in the settings under this key, so a renamed key would admit the action
    /// again.
    /// </summary>
    private static bool IsFirst(string storedKey)
    {
        var settings = GameApplication.Current.Settings;
        if (settings.GetInt(storedKey) != 0)
            return false;

        settings.SetInt(storedKey, 1);
        return true;
    }

    private bool IsDue(UIActionId id)
    {
        var now = Services.Time.UtcNow.ToUnixTime();
        // A refused visit leaves the stored time alone: after one admitted at second 0, second 20
        // is refused and second 40 passes.
        if (now - _lastTimeEntered.GetValueOrDefault(id) < VisitIntervalSeconds)
            return false;

        _lastTimeEntered[id] = now;
        return true;
    }
}
