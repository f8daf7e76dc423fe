namespace Farhold.Sandbox.World.Store;

/// <summary>Writes the key and value pairs by which the shop tells the client how to show things.</summary>
internal static class PropertyBag
{
    /// <summary>A key without a value is left out.</summary>
    public static List<StringPairDto> Of(params (string Key, string? Value)[] pairs) =>
        [.. pairs.Where(pair => pair.Value is not null).Select(pair => new StringPairDto(pair.Key, pair.Value!))];

    public static string Picture(string name) => $"Ui/IapShopUi/{name}";
}
