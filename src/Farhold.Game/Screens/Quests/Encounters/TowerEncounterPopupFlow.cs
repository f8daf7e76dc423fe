/*
 * Shows the name, icon and skills of a single enemy in a popup that opens and closes without
 * animation. Create converts the mob once, filters its skills and has SkillRow build a context for
 * each one that remains.
 */
namespace Farhold.Game.Screens.Quests.Encounters;

/// <summary>One enemy of a tower or a world encounter, with the skills it uses besides its plain attack.</summary>
public sealed class TowerEncounterPopupFlow(CancellationToken ct, CombatMobData mob) : BasePopupFlow(ct)
{
    private const string AutoAttackMark = "_auto";

    public override Task Create()
    {
        var enemy = mob.ToDto();
        Context.AddStaticData("TowerEncounterPopup/Name", enemy.Name);
        Context.AddStaticData("TowerEncounterPopup/Icon", "CombatIcons/" + enemy.Icon);
        // A skill without an id stays in the list: the null-conditional call then gives null,
        // which is not true. Only an id that contains the mark, in exactly this case, is dropped.
        Context.AddList(
            "TowerEncounterPopup/Skills",
            enemy.Skills.Where(skill => skill.Id?.Contains(AutoAttackMark, StringComparison.Ordinal) != true),
            "Item_TowerSkill",
            (_, skill) => SkillRow(skill)
        );
        Context.AddInteraction("TowerEncounterPopup/Close", Close);
        return Show("Popups/UI_TowerEncounterPopup", animate: false);
    }

    public override Task Close() => Dismiss(animate: false);

    private static UIContext SkillRow(SkillDataDto skill)
    {
        var row = new UIContext();
        row.AddStaticData("TowerSkill/SkillName", skill.Name);
        row.AddStaticData("TowerSkill/SkillDesc", skill.Description);
        // G7 keeps at most seven significant digits, so a cooldown of 1.5 reads "1.5 sec
        // cooldown".
        row.AddStaticData("TowerSkill/SkillCooldown", $"{skill.Cooldown:G7} sec cooldown");
        row.AddStaticData("TowerSkill/SkillCost", skill.Cost);
        row.AddStaticData("SkillIcon/Icon", UIHelper.GetSkillIconPath(skill.Icon));
        row.AddStaticData("SkillIcon/CostEnable", false);
        return row;
    }
}
