/*
 * Carries the id of the currency that was paid, which may be null.
 */
namespace Farhold.Game.Audio.Arguments;

/// <summary>The server accepted a payment.</summary>
public sealed class PurchaseAudioEventArgs(string? currencyId, SceneObject? sourceGameObject = null)
    : AudioEventArgs(sourceGameObject)
{
    public string? CurrencyID { get; } = currencyId;
}
