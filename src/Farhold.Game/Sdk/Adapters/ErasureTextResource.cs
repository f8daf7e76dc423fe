/*
 * Supplies the erasure dialog's wording as JSON keyed by locale, here only English; the title must
 * keep its {0}, the slot for when the erasure happens.
 */
namespace Farhold.Game.Sdk.Adapters;

/// <summary>The wording of the SDK's erasure dialog, by locale.</summary>
internal static class ErasureTextResource
{
    [Resource("velmo-l10n/erasure")]
    private static string Texts() =>
        """
            {
              "en": {
                "title": "Your purchases, game progress, and personal data will be erased on {0}",
                "body": "To continue playing, you can cancel the erasure.",
                "buttonCancel": "Cancel Erasure"
              }
            }
            """;
}
