namespace Farhold.Game.App.Configuration;

/// <summary>Tells which features the remote configuration has switched on. One that it does not name is off.</summary>
public static class FeatureKillSwitch
{
    public static bool IsPartyEnabled() => IsEnabled("Parties");

    public static bool AreShopOfferPopupsEnabled() => IsEnabled("ShopOfferPopups");

    private static bool IsEnabled(string name) =>
        Services.Config.Get<FeatureConfiguration>().Features?.Find(feature => feature?.Name == name)?.Enabled ?? false;

    [Config("FeatureKillSwitch")]
    public sealed class FeatureConfiguration
    {
        public List<Feature?>? Features { get; set; }
    }

    public sealed class Feature
    {
        public string? Name { get; set; }

        public bool Enabled { get; set; }
    }
}
