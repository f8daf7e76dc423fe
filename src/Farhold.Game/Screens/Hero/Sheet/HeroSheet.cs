namespace Farhold.Game.Screens.Hero.Sheet;

/// <summary>The keys that the player's own sheet and the inspection of another hero have in common.</summary>
internal static class HeroSheet
{
    /// <summary>The class art, the guild tag and the switch between the two attribute panels.</summary>
    public static void AddFigure(UIContext context, string node, HeroClass heroClass, string? guild)
    {
        context.AddStaticData($"{node}/Hero", ClassArt.Full(heroClass));
        context.AddStaticData($"{node}/HeroGlow", UIHelper.GetHeroColor(heroClass));
        context.AddStaticData($"{node}/HeroGuild", string.IsNullOrEmpty(guild) ? "" : $"<{guild}>");

        var statToggleState = false;
        ShowPanel();
        context.AddInteraction($"{node}/ToggleStats", OnToggleStats);

        Task OnToggleStats()
        {
            statToggleState = !statToggleState;
            ShowPanel();
            return Task.CompletedTask;
        }

        void ShowPanel()
        {
            context.AddStaticData($"{node}/DetailedStats", statToggleState);
            context.AddStaticData($"{node}/SimpleStats", !statToggleState);
        }
    }

    /// <param name="comparesWithOwn">Whether a held item is shown beside what the player wears in its place.</param>
    public static void AddSlots(UIContext context, RepeatedMessageField<Item> equipped, bool comparesWithOwn)
    {
        foreach (var slot in GearSlot.All)
        {
            var cell = $"{slot.Node}/ItemIcon";
            Follow("Icon", item => item is null ? "Items/Empty" : UIHelper.GetItemTypeIconPath(item));
            Follow("FrameColor", item => item is null ? null : UIHelper.GetRarityString(item.Rarity.Value));
            Follow("EmptyEnable", item => item is null);
            Follow("ItemContainerEnable", item => item is not null);
            context.AddHoldInteraction(
                $"{cell}/Button",
                hold => UIHelper.InspectItemHold(hold, Worn(), overrideOverlay: true, forceSingle: !comparesWithOwn)
            );

            Item? Worn() => equipped.FirstOrDefault(item => item.Slot == slot.Slot);

            void Follow(string key, Func<Item?, object?> show) =>
                context.AddTransformedFieldData($"{cell}/{key}", equipped, _ => show(Worn()));
        }
    }
}
