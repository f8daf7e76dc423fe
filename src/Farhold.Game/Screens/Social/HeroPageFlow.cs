using Farhold.Game.Screens.Hero;

namespace Farhold.Game.Screens.Social;

/// <summary>A page that takes the place of whatever the hero screen shows. It is never on the dialog stack.</summary>
public abstract class HeroPageFlow(CancellationToken cancellationToken) : BaseInteractionFlow(cancellationToken)
{
    protected const string TitleKey = "Popup/Title";
    protected const string CloseKey = "CloseButton/Close";

    protected UIContext Context { get; } = new();

    /// <summary>Closes a dialog above the page, if there is one. The page itself stays until another replaces it.</summary>
    public Task Close() => UiService.Dialogs.Pop();

    protected void Show(string layout) => UiService.SetLayout(HeroWorldRoot.NodeId, layout, Context);
}
