/*
 * Builds the player's own character sheet and opens the popups reached from it. Enter publishes
 * the sub menu and then builds the sheet; Reset only builds the sheet again. Each build fills a
 * new UIContext and sets it as the layout of the hero root's node, replacing what was there. Name,
 * class and guild are read once per build, while attributes and item level are bound to the view's
 * fields. The sub menu's handlers open their popup only if SetState agrees to the dialog state.
 */
using Farhold.Game.Screens.Hero.Sheet;
using Farhold.Game.Screens.Hero.Skills;
using Farhold.Game.Screens.Social.Guilds;

namespace Farhold.Game.Screens.Hero;

/// <summary>The Hero tab: the player's own sheet, with the ways to the skills, the guild and the ranking.</summary>
[IngameScreen(IngameState.Hero)]
public sealed class HeroScreenFlow(CancellationToken cancellationToken, Action<List<SubMenuInfo>> submenuHandler)
    : BaseScreenFlow(cancellationToken, submenuHandler)
{
    /// <summary>
    /// The prefix of the sheet's keys, which must match the nodes of the layout;
    /// HeroSheet.AddFigure gets it too.
    /// </summary>
    private const string NodeName = "Character";

    public override Task Enter()
    {
        UpdateSubMenus([
            new("Skills", "UI/Icons/Botbar_Skill01", OpenSkillsPressed, 0.1f),
            new("Guild", "UI/Icons/Botbar_Guild04", OpenGuildPressed, 0.15f),
            new("Ranking", "UI/Icons/Botbar_Events01", OnLeaderboardPressed, 0.1f),
        ]);
        return SetupEquipmentScreen();
    }

    public override Task Reset() => SetupEquipmentScreen();

    /// <summary>
    /// Serves both the level on the sheet and the text shown on hold, so the two cannot differ.
    /// </summary>
    private static long TotalItemLevel(IEnumerable<Item> items) => Saturating.Sum(items, item => item.ItemLevel.Value);

    private Task SetupEquipmentScreen()
    {
        var context = new UIContext();
        var hero = GameClient.Hero.View;
        var heroClass = hero.HeroClass.Value;
        // An empty id means no guild, and the guild view is then not read. The name is also null
        // while the hero has a guild whose info is missing.
        var guild = hero.GuildId.Value == Guid.Empty ? null : GameClient.Guild.View.GuildInfo.Value?.Name.Value;

        HeroSheet.AddFigure(context, NodeName, heroClass, guild);
        context.AddStaticData($"{NodeName}/FrameColor", UIHelper.GetHeroColor(heroClass));
        context.AddStaticData($"{NodeName}/ButtonColor", UIHelper.GetHeroColor(heroClass));
        context.AddStaticData($"{NodeName}/Background", ClassArt.GetBackgroundString(heroClass));
        context.AddStaticData($"{NodeName}/HeroName", hero.Name.Value);
        AddAttributes(context);
        AddEquipment(context);
        UiService.SetLayout(HeroWorldRoot.NodeId, "Popups/UI_Character", context);
        return Task.CompletedTask;
    }

    private void AddAttributes(UIContext context)
    {
        // The field itself is kept, not its value, so the callbacks below read what it holds when
        // they run.
        var field = GameClient.Hero.View.AttributesInfo;
        foreach (var attribute in HeroAttribute.All)
        {
            // Shows the calculated attributes, whereas the hold text below gives a rating from the
            // plain ones. Where either is missing, an empty record stands in, so the sheet can be
            // built before the attributes are there.
            context.AddTransformedFieldData(
                $"{NodeName}/{attribute.Key}",
                field,
                info => attribute.Show(info?.CalculatedAttributes.Value?.ToDto() ?? new())
            );
            context.AddHoldInteraction(
                $"{NodeName}/{attribute.IconKey}",
                StatsInfoHold,
                new AttributeValueInfo(
                    () => $"{attribute.Rating(field.Value?.Attributes.Value?.ToDto() ?? new())} {attribute.Name}",
                    attribute.Description
                )
            );
        }
    }

    private void AddEquipment(UIContext context)
    {
        var equipment = GameClient.Equipment.View;
        context.AddTransformedFieldData($"{NodeName}/HeroLevel", equipment.EquippedItems, TotalItemLevel);
        // The text is a function, so the sum is taken from the items worn at the time of the hold,
        // not from those worn when the sheet was built.
        context.AddHoldInteraction(
            $"{NodeName}/ItemLevelIcon",
            StatsInfoHold,
            new AttributeValueInfo(
                () => $"Item Level {TotalItemLevel(equipment.EquippedItems)}",
                "Total item level of your hero"
            )
        );

        // These are the player's own items, so there is nothing to compare them with.
        HeroSheet.AddSlots(context, equipment.EquippedItems, comparesWithOwn: false);
        foreach (var slot in GearSlot.All)
        {
            // The hold sits under the sheet's prefix, but the press below uses the slot's own node
            // without it.
            context.AddHoldInteraction($"{NodeName}/{slot.Slot}", DisplaySlot, slot.Description);
            context.AddInteraction($"{slot.Node}/ItemIcon/Button", ItemPressed, slot.Slot);
        }
    }

    private static Task DisplaySlot(HoldInteractionState hold, string desc) => StatInfo.ShowWhileHeld(hold, desc);

    /// <summary>
    /// Calls Name here, at the hold, which is what keeps the numbers in these texts current.
    /// </summary>
    private static Task StatsInfoHold(HoldInteractionState hold, AttributeValueInfo attributeValue) =>
        StatInfo.ShowWhileHeld(hold, attributeValue.Name(), attributeValue.Description);

    /// <summary>
    /// Takes the slot and not an item, so a press unequips whatever is worn there at that moment;
    /// an empty slot does nothing.
    /// </summary>
    private async Task ItemPressed(ItemSlot slot)
    {
        if (GameClient.Equipment.View.WornAt(slot) is { } item)
            await GameClient.Equipment.Controller.UnequipItem(item.UniqueId.Value);
    }

    private async Task OpenSkillsPressed()
    {
        if (await SetState(DialogState.Skills))
            await new SkillsPopupFlow(CancellationToken).Create();
    }

    private async Task OpenGuildPressed()
    {
        if (!await SetState(DialogState.Guild))
            return;

        // Missing info and info with an empty id both count as having no guild, and lead to the
        // page for founding one.
        var isInGuild = GameClient.Guild.View.GuildInfo.Value is { } guild && guild.Id.Value != Guid.Empty;
        await (
            isInGuild
                ? new GuildPopupFlow(CancellationToken).Create()
                : new GuildCreationPopupFlow(CancellationToken).Create()
        );
    }

    private async Task OnLeaderboardPressed()
    {
        if (await SetState(DialogState.Events))
            await new LeaderboardPopupFlow(CancellationToken).Create();
    }
}
