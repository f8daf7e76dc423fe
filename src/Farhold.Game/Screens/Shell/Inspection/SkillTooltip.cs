/*
 * Holds the texts of a skill's tooltip and shows them. The two Of methods bring different skill
 * messages into one form, with the cooldown already made into text because each source formats it
 * differently. Fill writes into a context, Open wraps that in an overlay, and Hold keeps the
 * overlay up until release.
 */
namespace Farhold.Game.Screens.Shell.Inspection;

/// <summary>What a held skill says about itself.</summary>
internal sealed record SkillTooltip(string? Name, string Cooldown, string? Description, int Level)
{
    /// <summary>The plain attack, whose pace is the weapon's and not the skill's.</summary>
    private const string AutoAttack = "Weapon Swing";

    public static SkillTooltip Of(SkillInfo skill) =>
        new(skill.Name.Value, $"{skill.Cooldown.Value}", skill.Description.Value, skill.UpgradedAmount.Value);

    /// <summary>
    /// The plain attack is recognised by its name and takes the cooldown passed in; other skills
    /// keep their own. Either way it is shown with one decimal place.
    /// </summary>
    public static SkillTooltip Of(CombatSkillInfoDto skill, float autoAttackCooldown) =>
        new(
            skill.Name,
            $"{(skill.Name == AutoAttack ? autoAttackCooldown : skill.Cooldown):0.0}",
            skill.Description,
            skill.UpgradedAmount
        );

    public void Fill(UIContext context)
    {
        context.AddStaticData("ToolTip/Name", Name);
        context.AddStaticData("ToolTip/Cooldown", $"{Cooldown} sec cooldown");
        context.AddStaticData("ToolTip/Description", Description);
        context.AddStaticData("ToolTip/Level", $"Level {Level}");
    }

    public void Open(Vector2 position, IUiService ui)
    {
        var context = new UIContext();
        Fill(context);
        ui.SetOverlayInfo("Popups/Item_ToolTip", position, context);
    }

    public async Task Hold(HoldInteractionState state)
    {
        Open(GameApplication.Current.Input.PointerPosition, Services.UiService);
        await state.WaitForRelease();
        // Clears all overlays on release, not just the one opened here.
        Services.UiService.ClearAllOverlayInfo();
    }
}
