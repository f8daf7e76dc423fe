namespace Farhold.Game.Screens.Shell;

/// <summary>Says in one sentence what a buff on the hero does, or why it does nothing.</summary>
public static class WorldBuffDescriptionBuilder
{
    public static string GetDescription(VisualWorldBuff buff)
    {
        if (buff.Modifiers.Count == 0)
            return "";

        if (!WorldBuffHelper.IsBuffEnabled(buff))
        {
            return buff.Categories.Contains(WorldBuffCategory.Party)
                ? "Requires you to be in the same zone as other party members"
                : "Requirements aren't met to receive this buff";
        }

        // The first modifier picks the verb; the others speak through their sign and colour.
        var verb = buff.Modifiers[0].Value.Value > 0 ? "Increases " : "Decreases ";
        string[] phrases = [.. buff.Modifiers.Select(Phrase)];
        var leading = phrases.Length > 1 ? string.Join(", \n", phrases[..^1]) + " and \n" : "";
        return $"{verb}{leading}{phrases[^1]}.";
    }

    private static string Phrase(BuffModifier modifier)
    {
        var value = modifier.Value.Value;
        var colour = value > 0 ? "<color=\"#00ff00\">" : "<color=red>";
        var isShare =
            modifier.WorldBuffModifierCalculationType.Value == WorldBuffModifierCalculationType.Percent
            || modifier.WorldBuffModifierSubType.Value
                is WorldBuffModifierSubType.ExperienceModifier
                    or WorldBuffModifierSubType.Greed;
        var name = WorldBuffHelper.GetNameForWorldBuffModifier(modifier);
        return $"{colour}{name}</color> by {colour}{value}{(isShare ? "%" : "")}</color>";
    }
}
