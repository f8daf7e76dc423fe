namespace Farhold.Sdk.Privacy;

/// <summary>The wording of the erasure dialog; "{0}" in the title stands for the date.</summary>
internal sealed record ErasureTexts(string Title, string Body, string ButtonCancel)
{
    private static readonly ErasureTexts Default = new(
        "Your purchases, game progress, and personal data will be erased on {0}",
        "To continue playing, you can cancel the erasure.",
        "Cancel Erasure"
    );

    /// <summary>Takes the host's entry for the locale, or for the nearest more general one.</summary>
    public static ErasureTexts Load(SdkContext context, string locale)
    {
        if (context.Host.LoadText("velmo-l10n/erasure") is not { } resource)
        {
            context.Log.Warning("Failed to load velmo-l10n/erasure.json from resources");
            return Default;
        }

        var entries = Json.ParseObject(resource) ?? [];
        for (var length = locale.Length; length > 0; length = locale.LastIndexOf('-', length - 1))
        {
            if (entries[locale[..length]] is JsonObject entry)
                return new ErasureTexts(entry.Text("title"), entry.Text("body"), entry.Text("buttonCancel"));
        }

        return Default;
    }
}
