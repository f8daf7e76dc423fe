/*
 * Checks the sentences written for world buffs. WorldBuffDescriptionBuilder makes its own sentence
 * from the modifiers, while WorldBuffHelper fills a pattern carried by the buff and adds how long
 * it lasts. Buff builds the messages for both, with the modifiers in the order given, and that
 * order decides the verb and the numbering of the placeholders. Tests change the finished message
 * when they need a blank modifier or another pattern.
 */
using static ClientInterface.Generated.WorldBuffCategory;
using Stat = ClientInterface.Generated.WorldBuffModifierSubType;

namespace Farhold.Game.Tests.Screens.Shell;

public sealed class WorldBuffTextTests
{
    [Fact]
    public void TheSentenceTakesItsVerbFromTheFirstModifier()
    {
        Assert.Equal(
            "Decreases <color=red>armor</color> by <color=red>-5</color>.",
            WorldBuffDescriptionBuilder.GetDescription(Buff(World, (Stat.Armor, -5)))
        );
        // Attack is positive and comes first, so the sentence says Increases even for the dodge of
        // -1, which keeps its sign. Greed is worded as gold gain and measured in percent.
        Assert.Equal(
            "Increases attack by 10, \ngold gain by 20% and \ndodge by -1.",
            Markup.Strip(
                WorldBuffDescriptionBuilder.GetDescription(
                    Buff(World, (Stat.Attack, 10), (Stat.Greed, 20), (Stat.Dodge, -1))
                )
            )
        );
        Assert.Equal("", WorldBuffDescriptionBuilder.GetDescription(Buff(World)));
    }

    [Theory]
    [InlineData(WorldBuffCategory.Party, "Requires you to be in the same zone as other party members")]
    [InlineData(Offensive, "Requirements aren't met to receive this buff")]
    public void OneBlankModifierDisablesTheBuff(WorldBuffCategory category, string reason)
    {
        var buff = Buff(category, (Stat.Attack, 10), (Stat.Armor, 10));
        // Only the second modifier is blanked; the first is still valid, yet the reason replaces
        // the whole sentence.
        buff.Modifiers[1].WorldBuffModifierType.Value = WorldBuffModifierType.None;

        Assert.Equal(reason, WorldBuffDescriptionBuilder.GetDescription(buff));
        Assert.Equal("#FFFFFF80", WorldBuffHelper.GetBuffColor(buff));
    }

    [Fact]
    public void AConsumablesDescriptionIsFilledFromItsModifiers()
    {
        var buff = Buff(Progressive, (Stat.ExperienceModifier, 25), (Stat.Health, -5));
        // Without a pattern there is no text, not even the duration.
        Assert.Equal("", WorldBuffHelper.GetWorldBuffDescription(buff));

        // Each modifier fills two places, its name and then its value: {0} and {1} for experience,
        // {2} and {3} for health. The value loses its sign, so -5 reads 5% and only the colour
        // tells that it is a loss.
        buff.Description.Value = "{1} more {0}, {3} less {2}";
        Assert.Equal(
            "<color=\"#00ff00\">25%</color> more experience, <color=\"#ff0000\">5%</color> less health. Lasts for 1 hours and 30 minutes.",
            WorldBuffHelper.GetWorldBuffDescription(buff)
        );

        // One that names more values than there are, or that is no pattern at all, is shown as it came.
        foreach (var unfit in new[] { "{4} more {0}", "<size=-1><color=>{0}{" })
        {
            // Two modifiers fill places 0 to 3, so {4} is out of range; the other text ends in an
            // unclosed brace.
            buff.Description.Value = unfit;
            Assert.Equal($"{unfit}. Lasts for 1 hours and 30 minutes.", WorldBuffHelper.GetWorldBuffDescription(buff));
        }
        // One category reads effect, several read effects.
        Assert.Equal("Progressive effect", WorldBuffHelper.GetFormattedCategoriesString(buff.Categories));
        Assert.Equal(
            "Offensive, Party effects",
            WorldBuffHelper.GetFormattedCategoriesString([Offensive, WorldBuffCategory.Party])
        );
    }

    /// <summary>
    /// The duration is in minutes: 90 is written as 1 hours and 30 minutes.
    /// </summary>
    private static VisualWorldBuff Buff(WorldBuffCategory category, params (Stat Stat, int Value)[] modifiers) =>
        new VisualWorldBuffDto
        {
            Duration = 90,
            Categories = [category],
            Modifiers =
            [
                .. modifiers.Select(each => new BuffModifierDto(
                    "",
                    WorldBuffModifierType.Attribute,
                    each.Stat,
                    WorldBuffModifierCalculationType.Flat,
                    each.Value
                )),
            ],
        }.ToMessage();
}
