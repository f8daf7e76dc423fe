namespace Farhold.Game.Screens.Shell;

/// <summary>A question with a button for each answer. Every button closes the popup before its callback runs.</summary>
public sealed class MultipleButtonsPopupFlow(
    string title,
    string question,
    CancellationToken ct,
    List<(string Text, Func<Task> Callback)> buttonTextCallbackPairs,
    Func<Task>? closeCallback = null
) : BasePopupFlow(ct)
{
    private const string ButtonsKey = "MultipleButtonsPopup/Buttons";

    /// <summary>Completes when the popup is shown, not when it is answered.</summary>
    public override Task Create()
    {
        Context.AddStaticData("PopupSmall/Title", title);
        Context.AddStaticData("MultipleButtonsPopup/Question", question);
        Context.AddStaticData("MultipleButtonsPopup/Header", title);
        Context.AddInteraction(CloseKey, OnCallback, closeCallback);
        Context.AddStaticData(ButtonsKey, buttonTextCallbackPairs);
        Context.AddItemMapping<(string Text, Func<Task> Callback)>(
            ButtonsKey,
            "Item_PopupButton",
            (_, pair) => ButtonRow(pair.Text, pair.Callback)
        );
        return Show("Popups/UI_MultipleButtonsPopup");
    }

    private UIContext ButtonRow(string text, Func<Task> callback)
    {
        var row = new UIContext();
        row.AddStaticData("PopupButton/ButtonText", text);
        row.AddInteraction("PopupButton/Clicked", OnCallback, callback);
        return row;
    }

    private Task OnCallback(Func<Task>? callback) => CloseThen(callback);
}
