namespace Farhold.Game.Map.Hud;

/// <summary>The hero's world buffs in the corner of the map. Holding one explains it.</summary>
internal sealed class WorldBuffList(UIContext context)
{
    private const string BuffsKey = "MapContainer/Buffs";

    public void Build()
    {
        context.AddFieldData("MapContainer/WorldBuffEnable", Services.LocalView.WorldMapUiEnabled);
        Inspect(null);
        context.AddFieldData(BuffsKey, Services.GameClient.Hero.View.WorldBuffs);
        context.AddItemMapping<VisualWorldBuff>(BuffsKey, "Item_WorldBuffItem", (_, buff) => Row(buff));
    }

    private UIContext Row(VisualWorldBuff buff)
    {
        var row = new UIContext();
        row.AddStaticData("WorldBuff/Icon", $"Items/ConsumableItems/{buff.Icon.Value}");
        row.AddStaticData("WorldBuff/BuffColor", WorldBuffHelper.GetBuffColor(buff));
        row.AddStaticData("WorldBuff/Cooldown", new DateTimeDurationPair(buff.StartTime.Value, buff.Duration.Value));
        row.AddHoldInteraction("WorldBuff/Hold", _ => ShowBuffInfo(buff));
        return row;
    }

    // The row may be rebuilt while it is held, so the release is read from the input and not from the hold.
    private async Task ShowBuffInfo(VisualWorldBuff buff)
    {
        Inspect(buff);
        while (GameApplication.Current.Input.IsPointerHeld)
            await Frames.Next();
        Inspect(null);
    }

    private void Inspect(VisualWorldBuff? buff)
    {
        context.AddStaticData("MapContainer/InspectEnable", buff is not null);
        context.AddStaticData("MapContainer/InspectName", buff?.Name.Value ?? "");
        context.AddStaticData(
            "MapContainer/InspectCategories",
            buff is null ? "" : WorldBuffHelper.GetFormattedCategoriesString(buff.Categories.Value)
        );
        context.AddStaticData(
            "MapContainer/InspectDescription",
            buff is null ? "" : WorldBuffDescriptionBuilder.GetDescription(buff)
        );
    }
}
