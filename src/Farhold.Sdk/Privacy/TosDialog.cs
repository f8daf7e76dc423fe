namespace Farhold.Sdk.Privacy;

/// <summary>Asks the player, in a native dialog, to accept the terms of service.</summary>
public sealed class TosDialog(Session session, string? locale) : PrivacyDialog(session, locale)
{
    private const string ConsentId = "tos";

    private readonly Consents _consents = new(session);
    private Consents.Consent? _terms;

    /// <summary>Whether the terms are accepted; unknown until the dialog is initialised.</summary>
    public enum TosState
    {
        TosStateUnknown,
        TosStateNotAccepted,
        TosStateAccepted,
    }

    /// <summary>Why the terms could not be read.</summary>
    public enum ErrorCode
    {
        NetworkError,
        OtherError,
    }

    public TosState State =>
        _terms switch
        {
            null => TosState.TosStateUnknown,
            { Answer: Consents.Answer.Yes } => TosState.TosStateAccepted,
            _ => TosState.TosStateNotAccepted,
        };

    public void Initialize(Action<TosState> onInitialized, Action<ErrorCode, string> onError)
    {
        ThrowIfDialogDisposed();
        if (!Context.Host.Dialogs.IsSupported)
        {
            Logger.Error("Not supported on this platform");
            PostEvent(() => onError(ErrorCode.OtherError, "Not supported"));
            return;
        }

        if (Initialized)
        {
            PostEvent(() => onInitialized(State));
            return;
        }

        _consents.GetConsents(
            Locale,
            consents =>
            {
                _terms = consents.FirstOrDefault(consent => consent.Id == ConsentId);
                Initialized = _terms is not null;
                if (Initialized)
                    onInitialized(State);
                else
                    onError(ErrorCode.OtherError, "Missing tos consent!");
            },
            (code, message) =>
                onError(
                    code == Consents.ErrorCode.NetworkError ? ErrorCode.NetworkError : ErrorCode.OtherError,
                    message
                )
        );
    }

    public void Show(Action<TosState> onDismissed)
    {
        if (!CanShow(Dismiss))
            return;

        NativeDialog.Show(
            this,
            Section("title").Text,
            Section("body").Text,
            (Section("button-accept").Text, () => Accept(Dismiss)),
            (Section("button-tos").Text, () => OpenTerms(Dismiss))
        );
        Context.LogPrivacyEvent("tos_dialog_shown", ("locale", Locale));

        void Dismiss() => onDismissed(State);
    }

    protected override void OnDisposed() => _consents.Dispose();

    private void Accept(Action dismiss)
    {
        // The player has accepted even if the cloud does not hear of it; it will then ask again at the next login.
        _terms = _terms! with
        {
            Answer = Consents.Answer.Yes,
        };
        Context.LogPrivacyEvent("tos_dialog_accepted");
        _consents.UpdateAnswer(
            ConsentId,
            _terms.Version,
            Consents.Answer.Yes,
            dismiss,
            (_, message) =>
            {
                Logger.Warning($"Failed to update answer: {message}");
                dismiss();
            }
        );
    }

    private void OpenTerms(Action dismiss)
    {
        Context.LogPrivacyEvent("tos_dialog_url_opened");
        WebLink.Open(Context, Section("button-tos").Url);
        dismiss();
    }

    private Consents.Section Section(string id) =>
        _terms!.Sections.FirstOrDefault(section => section.Id == id) ?? new(id, "", "", "");
}
