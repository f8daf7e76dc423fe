/*
 * Shows a list of buffs as an overlay at a given position. Open publishes the list together with a
 * flag for the empty case, and the item mapping calls Entry to give each buff a context of its own
 * with name, description and grade colour.
 */
namespace Farhold.Game.Screens.Shell.Inspection;

/// <summary>The overlay that lists the buffs on a combat unit.</summary>
internal static class BuffList
{
    private const string EntriesKey = "BuffInspect/BuffsContainer";

    public static void Open(Vector2 position, List<SkillInfoEffectGradePair> buffs, IUiService ui)
    {
        var context = new UIContext();
        context.AddStaticData(EntriesKey, buffs);
        // True for an empty list, so the template can tell that case from a filled one.
        context.AddStaticData("BuffInspect/NoBuffs", buffs.Count == 0);
        context.AddItemMapping<SkillInfoEffectGradePair>(EntriesKey, "Item_BuffInspectEntry", (_, buff) => Entry(buff));
        ui.SetOverlayInfo("Popups/UI_BuffInspect", position, context);
    }

    private static UIContext Entry(SkillInfoEffectGradePair buff)
    {
        var context = new UIContext();
        context.AddStaticData("BuffInspectEntry/Name", buff.Info.Name);
        context.AddStaticData("BuffInspectEntry/Description", buff.Info.Description);
        context.AddStaticData("BuffInspectEntry/NameColor", "#" + UIHelper.GetEffectGradeColor(buff.Grade).ToHex());
        return context;
    }
}
