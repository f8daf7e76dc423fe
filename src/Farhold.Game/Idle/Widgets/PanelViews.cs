namespace Farhold.Game.Idle.Widgets;

/// <summary>The widgets of a fighter that is shown on a panel, outside a playback.</summary>
public sealed class CombatUnitView : Component
{
    public int UnitId { get; set; }
    public Label? NameText { get; init; }
    public IReadOnlyList<Image> Images { get; init; } = [];
    public CombatHealthBar? HealthBar { get; init; }
    public IReadOnlyList<CombatBuffView> Buffs { get; init; } = [];
}

/// <summary>The widgets of a buff on a panel.</summary>
public class CombatBuffView : Component
{
    public float CooldownTime { get; set; }
    public Image? IconImage { get; init; }
    public Image? CooldownImage { get; init; }
}

/// <summary>The widgets of a skill on a panel: those of a buff, and a name.</summary>
public sealed class CombatSkillView : CombatBuffView
{
    public Label? Name { get; init; }
}

/// <summary>A line of a combat log in words.</summary>
public sealed class CombatLogItemView : Component
{
    public Label? Text { get; init; }
}
