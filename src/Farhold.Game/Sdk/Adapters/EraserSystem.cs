/*
 * Turns the erasure dialog's callbacks into one yes or no for the login step.
 */
using Farhold.Game.Sdk.Identity;
using Farhold.Sdk.Privacy;

namespace Farhold.Game.Sdk.Adapters;

/// <inheritdoc cref="IEraserSystem"/>
public sealed class EraserSystem(ISessionAdapter session, IEraserAdapter eraser) : IEraserSystem
{
    public IEraserAdapter Eraser => eraser;

    public async Task<bool> ShowPendingErasureDialog(string locale)
    {
        using var dialog = new ErasureDialog(session.SdkSession, locale);
        // Any initialisation error but NotScheduledError gives false too; the dialog is disposed
        // only after a callback has completed the task.
        return await Callbacks.Await<bool>(done =>
            dialog.Initialize(
                () => dialog.Show(() => done(false)),
                (code, _) => done(code == ErasureDialog.ErrorCode.NotScheduledError)
            )
        );
    }
}
