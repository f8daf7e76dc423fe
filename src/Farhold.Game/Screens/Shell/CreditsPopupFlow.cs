namespace Farhold.Game.Screens.Shell;

/// <summary>The server's credits, a line to a row.</summary>
/// <param name="callback">Runs after the button has closed the popup; the close button skips it.</param>
public sealed class CreditsPopupFlow(CancellationToken ct, Func<Task>? callback, string buttonText) : BasePopupFlow(ct)
{
    private const string LinesKey = "CreditsPopup/Credits";

    public override Task Create()
    {
        Context.AddStaticData(LinesKey, $"{GameClient.Credits.View.Credits}".Split('\n'));
        Context.AddItemMapping<string>(LinesKey, "Item_CreditsItem", (_, line) => Row(line));
        Context.AddStaticData("ConfirmationPopup/ButtonText", buttonText);
        Context.AddInteraction("ConfirmationPopup/Confirm", () => CloseThen(callback));
        Context.AddInteraction(CloseKey, Close);
        return Show("Popups/UI_CreditsPopup");
    }

    private static UIContext Row(string line)
    {
        var row = new UIContext();
        row.AddStaticData("CreditsItem/Text", line);
        return row;
    }
}
