/*
 * Fills the skill rotation page from the hero's skills and sends taps on them to the controller.
 * Create writes the title, calls Refresh so that both lists hold data before the page is shown,
 * maps their entries to cells and hands Refresh to Show as well. Refresh derives the slots, the
 * addable skills and the points text from one copy of the selection, so the three agree. Adding
 * and removing only call the controller; neither edits the lists here.
 */
namespace Farhold.Game.Screens.Hero.Skills;

/// <summary>The page on which the skills used in fights are chosen. The server enforces the slots and the points.</summary>
public sealed class SkillsRotationPopupFlow(CancellationToken cancellationToken) : SkillPageFlow(cancellationToken)
{
    private const string AddableKey = "SkillLayout/SkillList";
    private const string SlotsKey = "Grid/ActiveSkills";

    public override Task Create()
    {
        Context.AddStaticData("SkillRotation/Title", "Skill rotation");
        // The last selected skill supplies the weapon picture. With an empty selection the key is
        // not written, and Refresh does not write it later.
        if (View.SelectedHeroSkills.LastOrDefault() is { } weapon)
            Context.AddStaticData("SkillRotation/weapon", weapon.IconPath);

        Refresh();
        Context.AddItemMapping<SkillInfo>(AddableKey, "Item_skill_Icon", (_, skill) => AddableOf(skill));
        Context.AddItemMapping<RotationSlot>(SlotsKey, "Item_Skill_Slot", (_, slot) => SlotOf(slot));
        Show("UI_SkillRotation", Refresh);
        Analytics.Send(new UIActionMessage(UIActionId.SkillRotationVisited));
        return Task.CompletedTask;
    }

    private void Refresh()
    {
        var selected = View.SelectedHeroSkills.ToList();
        // Matches by id value, not by object. With skills 1, 2 and 3 learned and 2 selected, 1 and
        // 3 remain.
        var addable = View
            .AllHeroSkills.Where(skill =>
                skill.IsLearned && !selected.Exists(other => other.Id.Value == skill.Id.Value)
            )
            .Copies();
        SetSpentSkillPoints(selected);
        Context.AddStaticData(SlotsKey, RotationSlot.Of(selected));
        Context.AddStaticData(AddableKey, addable);
    }

    private void SetSpentSkillPoints(List<SkillInfo> selected)
    {
        // Costs of 2 and 3 against skill points of 4 and 1 read "5/5 points used".
        var spent = Saturating.Sum(selected, skill => skill.Cost.Value);
        var points = Saturating.Sum(LevelData.SkillPoints, point => point);
        Context.AddStaticData("SkillRotation/PointText", $"{spent}/{points} points used");
    }

    private UIContext AddableOf(SkillInfo skill)
    {
        var cell = new UIContext();
        cell.AddSkillIcon("SkillIcon/Icon", "SkillIcon/SkillHold", skill);
        cell.AddInteraction("SkillIcon/SkillHold", AddSkillToRotation, skill);
        cell.AddStaticData("SkillIcon/CostEnable", true);
        cell.AddStaticData("SkillIcon/SkillCost", skill.Cost.Value);
        cell.AddStaticData("SkillIcon/SkillName", skill.Name.Value);
        cell.AddStaticData("SkillIcon/SkillDesc", skill.Description.Value);
        return cell;
    }

    private UIContext SlotOf(RotationSlot slot)
    {
        var cell = new UIContext();
        cell.AddStaticData("SkillSlot/AddSkillEnable", slot.IsNext);
        cell.AddStaticData("SkillSlot/RemoveSkillEnable", slot.Skill is not null);
        // An empty slot gets only its two flags, so there is no skill a removal could be called
        // with.
        if (slot.Skill is { } skill)
        {
            cell.AddSkillIcon("SkillSlot/SkillIcon", "SkillSlot/RemoveSkill", skill);
            cell.AddInteraction("SkillSlot/RemoveSkill", RemoveSkillFromRotation, skill);
        }
        return cell;
    }

    private Task AddSkillToRotation(SkillInfo skill) => Controller.SelectSkill(skill.Id.Value);

    private Task RemoveSkillFromRotation(SkillInfo skill) => Controller.UnselectSkill(skill.Id.Value);
}
