using Common;

namespace Farhold.Game.App.Gates;

/// <summary>The popup for a client that the server will not take. It never closes.</summary>
public sealed class ForceUpdateFlow
{
    /// <summary>Ends only as cancelled, so that nothing after it ever runs.</summary>
    public async Task RunForever(VersionStatus reason, CancellationToken ct)
    {
        var context = new UIContext();
        context.AddStaticData("PopupSmall/Title", "New Update!");
        context.AddStaticData("ForceUpdate/ButtonText", "Update");
        context.AddInteraction("ForceUpdate/Button", OnButton);
        context.AddStaticData(
            "ForceUpdate/Text",
            reason == VersionStatus.ClientTooOld
                ? "There is a new version available. Download it from the store!"
                : "Server upgrade in progress! Close the game and check back in a short while."
        );

        var ui = Services.UiService;
        await ui.Dialogs.Push(ui.Build("Popups/UI_ForceUpdatePopup", context), animate: true);
        await Services.Operations.PerformUntil(() => false, LayerName.All, ct);
        throw new TaskCanceledException(null, null, ct);
    }

    private static Task OnButton()
    {
        GameApplication.Current.Links.Open(GameSettings.Current.Sdk.StorePage());
        return Task.CompletedTask;
    }
}
