namespace Farhold.Game.Screens.Quests;

/// <summary>Entries that the popups of many points of interest put into their contexts.</summary>
internal static class ContextExtensions
{
    /// <summary>A datum that depends on the clock, worked out anew twice a second.</summary>
    public static void AddTimedData<T>(this UIContext context, string key, Func<T> datum) =>
        context.AddTransformedFieldData(key, Services.LocalView.SlowTime, _ => datum());

    public static void AddList<T>(
        this UIContext context,
        string key,
        IEnumerable<T> elements,
        string rowLayout,
        Func<int, T, UIContext?> row
    )
    {
        context.AddItemMapping(key, rowLayout, row);
        context.AddStaticData(key, elements.ToList());
    }

    /// <summary>Lets the tutorial keep the player from closing the popup.</summary>
    public static void AddCloseLock(this UIContext context) =>
        context.AddTransformedFieldData(
            "CloseButton/Interactable",
            Services.LocalView.ExplicitlyDisabled,
            disabled => !disabled.Contains(ControlIds.Close)
        );
}
