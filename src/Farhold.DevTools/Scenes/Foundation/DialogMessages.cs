using Farhold.Game.Ui;

namespace Farhold.DevTools.Scenes.Foundation;

/// <summary>Tells that a dialog has closed. Nothing publishes it yet.</summary>
public sealed class DialogClosedMessage(IDialog dialog) : SimpleHubMessageBase
{
    public IDialog Dialog { get; } = dialog;
}

/// <summary>Tells which hero was picked in the hero browser. Nothing publishes it yet.</summary>
public sealed class HeroBrowserSelectedHeroMessage(SelectedHero hero) : SimpleHubMessageBase
{
    public SelectedHero Hero { get; } = hero;
}

/// <summary>A hero as the hero browser knows it.</summary>
public readonly record struct SelectedHero(int Id, Colour Color);
