using System.Globalization;
using Farhold.Game.Screens.Shell.Presentation;

namespace Farhold.Game.Screens.Shell;

/// <summary>Puts the hero's timed effects, and those that a consumable promises, into words.</summary>
public static class WorldBuffHelper
{
    /// <summary>The server blanks the type of a modifier whose requirements are not met.</summary>
    public static bool IsBuffEnabled(VisualWorldBuff buff) =>
        buff.Modifiers.All(modifier => modifier.WorldBuffModifierType.Value != WorldBuffModifierType.None);

    public static string GetBuffColor(VisualWorldBuff buff) => IsBuffEnabled(buff) ? "#FFFFFFFF" : "#FFFFFF80";

    public static string GetNameForWorldBuffModifier(BuffModifier modifier) =>
        modifier.WorldBuffModifierSubType.Value switch
        {
            WorldBuffModifierSubType.Health => "health",
            WorldBuffModifierSubType.Attack => "attack",
            WorldBuffModifierSubType.Armor => "armor",
            WorldBuffModifierSubType.Dodge => "dodge",
            WorldBuffModifierSubType.CriticalChance => "critical chance",
            WorldBuffModifierSubType.AttackSpeed => "attack speed",
            WorldBuffModifierSubType.Piercing => "piercing",
            WorldBuffModifierSubType.MovementSpeed => "movement speed",
            WorldBuffModifierSubType.Greed => "gold gain",
            WorldBuffModifierSubType.ExperienceModifier => "experience",
            _ => "",
        };

    /// <summary>Fills in the buff's description, where {2i} is the name of modifier i and {2i+1} its value.</summary>
    /// <exception cref="FormatException">The description names a modifier that the buff lacks.</exception>
    public static string GetWorldBuffDescription(VisualWorldBuff worldBuff)
    {
        if (worldBuff.Description.Value is not { Length: > 0 } description)
            return "";

        var unit = worldBuff.Categories.Contains(WorldBuffCategory.Progressive) ? "%" : "";
        object[] words = [.. worldBuff.Modifiers.SelectMany(NameAndValue)];
        var duration = UIHelper.GetWorldBuffDurationTimeString(TimeSpan.FromMinutes(worldBuff.Duration.Value));
        // A description that names more values than the buff has is shown as it came.
        var text = BadData.Or(
            "the world buff descriptions",
            () => string.Format(CultureInfo.InvariantCulture, description, words),
            description
        );
        return $"{text}. Lasts for {duration}.";

        string[] NameAndValue(BuffModifier modifier) =>
            [
                GetNameForWorldBuffModifier(modifier),
                $"{Math.Abs((long)modifier.Value.Value)}{unit}".Coloured(
                    modifier.Value.Value > 0 ? Wording.Gain : "#ff0000"
                ),
            ];
    }

    /// <summary>"Offensive effect" or "Offensive, Party effects".</summary>
    public static string GetFormattedCategoriesString(IEnumerable<WorldBuffCategory> categories)
    {
        var all = categories.ToList();
        return $"{string.Join(", ", all)} effect{(all.Count > 1 ? "s" : "")}";
    }
}
