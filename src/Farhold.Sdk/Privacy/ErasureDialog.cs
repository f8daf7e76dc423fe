using static Farhold.Sdk.Privacy.Eraser.Erasure;

namespace Farhold.Sdk.Privacy;

/// <summary>Tells the player, in a native dialog, when their account will be erased, and lets them call it off.</summary>
public sealed class ErasureDialog(Session session, string? locale) : PrivacyDialog(session, locale)
{
    private readonly Eraser _eraser = new(session);
    private long _scheduledErasure;

    /// <summary>Why there is no dialog to show.</summary>
    public enum ErrorCode
    {
        NetworkError,
        NotScheduledError,
        AlreadyErasedError,
        OtherError,
    }

    /// <summary>Whether the cloud answered that it is too late to cancel.</summary>
    public bool CannotBeCancelled { get; private set; }

    public void Initialize(Action onInitialized, Action<ErrorCode, string> onError)
    {
        ThrowIfDialogDisposed();
        if (Initialized)
        {
            PostEvent(onInitialized);
            return;
        }

        _eraser.GetErasureState(
            erasure =>
            {
                _scheduledErasure = erasure.ScheduledErasure;
                Initialized = erasure.State is ErasureState.StateScheduled or ErasureState.StateInProgress;
                if (Initialized)
                    onInitialized();
                else if (erasure.State == ErasureState.StateSucceeded)
                    onError(ErrorCode.AlreadyErasedError, "Player was already erased");
                else
                    onError(ErrorCode.NotScheduledError, "Not scheduled");
            },
            (code, message) =>
            {
                Logger.Warning("failed to get erasure state");
                onError(code == Eraser.ErrorCode.NetworkError ? ErrorCode.NetworkError : ErrorCode.OtherError, message);
            }
        );
    }

    public void Show(Action onDismissed)
    {
        if (!CanShow(onDismissed))
            return;

        var texts = ErasureTexts.Load(Context, Locale);
        var date = TimeZoneInfo.ConvertTime(
            DateTimeOffset.FromUnixTimeSeconds(_scheduledErasure),
            Context.Host.Clock.LocalTimeZone
        );
        NativeDialog.Show(
            this,
            texts.Title.Replace("{0}", date.ToString("g")),
            texts.Body,
            (texts.ButtonCancel, () => Cancel(onDismissed))
        );
        Context.LogPrivacyEvent("erasure_dialog_shown", ("locale", Locale));
    }

    protected override void OnDisposed() => _eraser.Dispose();

    private void Cancel(Action onDismissed) =>
        _eraser.CancelErasure(
            () =>
            {
                Logger.Info("Erasure cancelled");
                onDismissed();
            },
            (_, message) =>
            {
                Logger.Warning("Failed to cancel erasure");
                CannotBeCancelled = message.Contains("Erasure can not be cancelled");
                onDismissed();
            }
        );
}
