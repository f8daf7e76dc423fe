namespace Farhold.Game.Screens.Shell;

/// <summary>A question with one button to agree; closing the popup means no.</summary>
/// <param name="icon">The path of a sprite to show above the question, or nothing.</param>
public class ConfirmationPopupFlow(
    string title,
    string question,
    CancellationToken ct,
    Func<Task>? callback,
    string buttonText = "Yes",
    string? icon = ""
) : BasePopupFlow(ct)
{
    /// <summary>Runs once the popup is gone, so it may open the next one.</summary>
    protected Func<Task>? Callback { get; set; } = callback;

    /// <summary>Completes when the popup is shown, not when it is answered.</summary>
    public override Task Create()
    {
        var hasIcon = !string.IsNullOrEmpty(icon);
        var node = hasIcon ? "ConfirmationPopupWithIcon" : "ConfirmationPopup";
        Context.AddStaticData("PopupSmall/Title", title);
        Context.AddStaticData($"{node}/Question", question);
        Context.AddStaticData($"{node}/ButtonText", buttonText);
        if (hasIcon)
            Context.AddStaticData($"{node}/Icon", icon);
        Context.AddInteraction($"{node}/Confirm", Confirm);
        Context.AddInteraction(CloseKey, Close);
        return Show($"Popups/UI_{node}");
    }

    public Task Confirm() => CloseThen(Callback);
}
