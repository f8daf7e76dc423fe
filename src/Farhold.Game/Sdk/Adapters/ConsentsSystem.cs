/*
 * Lets the player through only once the terms are accepted. The dialog is initialized first, and
 * its State is read after that; it is shown only if they are not accepted yet.
 */
using System.Text.RegularExpressions;
using Farhold.Game.Sdk.Identity;
using Farhold.Sdk.Privacy;

namespace Farhold.Game.Sdk.Adapters;

/// <inheritdoc cref="IConsentsSystem"/>
public sealed class ConsentsSystem(ISessionAdapter session, IConsentsAdapter consents) : IConsentsSystem
{
    public IConsentsAdapter Consents => consents;

    public async Task<bool> HandleRequiredConsents(string locale)
    {
        using var dialog = new TosDialog(session.SdkSession, locale);
        var error = await Callbacks.Await<string?>(done =>
            dialog.Initialize(_ => done(null), (_, message) => done(message))
        );
        if (error is not null)
        {
            ServiceLocator<IErrorMessageService>.Service?.ShowMessage($"Error: {StatusIn(error)}");
            return false;
        }

        if (dialog.State != TosDialog.TosState.TosStateAccepted)
            await Callbacks.Await<TosDialog.TosState>(dialog.Show);
        // Read from the dialog again, which covers both ways here: accepted before, or just now.
        return dialog.State == TosDialog.TosState.TosStateAccepted;
    }

    /// <summary>
    /// Takes the three characters after the colon: an error with "status":403 gives 403, and one
    /// without a status gives "???".
    /// </summary>
    private static string StatusIn(string error) =>
        Regex.Match(error, "status\":(...)") is { Success: true } found ? found.Groups[1].Value : "???";
}
