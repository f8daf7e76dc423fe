namespace Farhold.Game.Screens.Shell.Bars;

/// <summary>The keys that both bars have, each under its own node.</summary>
internal static class BarKeys
{
    public static void AddPurse(this UIContext context, string node, Func<Task> openShop)
    {
        Add(CurrencyType.Gold, "AmountLabelGold", $"{node}/GoldButton");
        Add(CurrencyType.Gem, "AmountLabelGems", $"{node}/GemButton");

        void Add(CurrencyType currency, string label, string button)
        {
            // Following the view, not one entry, also catches a currency that the wallet gets only later.
            context.AddTransformedView(
                $"{label}/Value",
                Services.GameClient.Wallet.View,
                wallet => wallet.AmountOf(currency)
            );
            context.AddInteraction(button, openShop);
            context.AddWhileAllowed($"{button}Interactable", ControlIds.CurrencyShortcut, true, false);
        }
    }

    public static void AddExperience(this UIContext context, string node)
    {
        var levelData = Services.GameClient.Hero.View.LevelData;
        context.AddTransformedFieldData($"{node}/HeroLevel", levelData, data => data?.Level.Value);
        context.AddTransformedFieldData($"{node}/xpbar", levelData, ShareOf);
        context.AddTransformedFieldData($"{node}/xp", levelData, TextOf);
        context.AddTransformedFieldData($"{node}/xpobject", levelData, data => data is not null && !IsAtMaximum(data));
    }

    /// <summary>Gives the key one of two values, by whether the tutorial has disabled the control of that id.</summary>
    public static void AddWhileAllowed<T>(
        this UIContext context,
        string key,
        string controlId,
        T allowed,
        T disabled
    ) =>
        context.AddTransformedFieldData(
            key,
            Services.LocalView.ExplicitlyDisabled,
            ids => ids.Contains(controlId) ? disabled : allowed
        );

    private static float ShareOf(LevelData? data) =>
        data is { NextLevelXp.Value: > 0 } ? (float)data.CurrentXp.Value / data.NextLevelXp.Value : 0;

    // Experience below nothing, or a next level that needs none, says nothing a player could use.
    private static string TextOf(LevelData? data)
    {
        if (data is null)
            return "";
        if (IsAtMaximum(data))
            return "Max Level";
        if (data is { CurrentXp.Value: >= 0, NextLevelXp.Value: > 0 })
            return $"{data.CurrentXp.Value}/{data.NextLevelXp.Value}";

        BadData.Report("the experience bars", $"{data.CurrentXp.Value} of {data.NextLevelXp.Value} experience");
        return "";
    }

    private static bool IsAtMaximum(LevelData data) => data.Level.Value == data.MaxLevel.Value;
}
