namespace Farhold.Sdk.Privacy;

/// <summary>What the terms and erasure dialogs share: each asks the cloud first and can be shown only afterwards.</summary>
public abstract class PrivacyDialog : SessionService
{
    private protected PrivacyDialog(Session session, string? locale)
        : base(session) => Locale = Context.LocaleOrDefault(locale);

    private protected string Locale { get; }
    private protected bool Initialized { get; set; }

    private protected void ThrowIfDialogDisposed()
    {
        if (IsDisposed)
            throw new ObjectDisposedException(null, $"{GetType().Name} was disposed!");
    }

    /// <summary>When the dialog cannot be shown it counts as dismissed.</summary>
    private protected bool CanShow(Action dismiss)
    {
        ThrowIfDialogDisposed();
        if (Initialized)
            return true;

        Logger.Error("Attempt to show without prior init");
        PostEvent(dismiss);
        return false;
    }
}
