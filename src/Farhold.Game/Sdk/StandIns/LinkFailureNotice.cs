namespace Farhold.Game.Sdk.StandIns;

/// <summary>
/// Tells the player in the window of a link that would not open, with its address, so that they may open it
/// themselves. A phone's system would say so too. It stays above the terms, which come back at once after their link.
/// </summary>
internal sealed class LinkFailureNotice : Component
{
    public const string Title = "Link Not Opened";

    protected override void OnWake() => App.Links.Failed += Show;

    protected override void OnDestroy() => App.Links.Failed -= Show;

    private static void Show(string address, string reason) =>
        SystemModals.Dialog(
            Title,
            $"The link could not be opened: {reason}.\n\nIts address is {address}",
            ["OK"],
            _ => { },
            overOthers: true
        );
}
