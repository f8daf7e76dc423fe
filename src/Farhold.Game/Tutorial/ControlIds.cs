namespace Farhold.Game.Tutorial;

/// <summary>The ids under which controls look for themselves in <see cref="LocalView.ExplicitlyDisabled"/>.</summary>
/// <remarks>The buttons of the bottom bar, and those above it, go by their captions.</remarks>
public static class ControlIds
{
    public const string Inventory = nameof(IngameState.Inventory);
    public const string Map = nameof(IngameState.Map);
    public const string Combat = nameof(IngameState.Combat);

    /// <summary>The close buttons of a quest and of the lists of quests.</summary>
    public const string Close = "Close";

    public const string MapPoi = "MapPoi";
    public const string OtherHeroes = "OtherHeroes";
    public const string CurrencyShortcut = "CurrencyShortcut";
    public const string ItemMenuCancel = "ButtonOverlayPanel/Cancel";

    public static IReadOnlyList<string> All { get; } =
    [
        nameof(IngameState.Main),
        nameof(IngameState.Hero),
        Inventory,
        Map,
        Combat,
        nameof(IngameState.Shop),
        "Quest",
        "Chat",
        Close,
        MapPoi,
        OtherHeroes,
        CurrencyShortcut,
        ItemMenuCancel,
    ];
}
