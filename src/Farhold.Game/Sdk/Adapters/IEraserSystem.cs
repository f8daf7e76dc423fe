namespace Farhold.Game.Sdk.Adapters;

/// <summary>The pending-erasure step of a login.</summary>
public interface IEraserSystem
{
    /// <summary>True when no erasure is scheduled; false after the dialog was shown, and after any failure.</summary>
    Task<bool> ShowPendingErasureDialog(string locale);
}
