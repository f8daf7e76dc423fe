namespace Farhold.Game.Screens.Social;

/// <summary>The page for reputation, which heroes do not have yet. No screen opens it.</summary>
public sealed class ReputationPopupFlow(CancellationToken cancellationToken) : HeroPageFlow(cancellationToken)
{
    public override Task Create()
    {
        Context.AddStaticData(TitleKey, "Reputation");
        Context.AddInteraction(CloseKey, Close);
        Show("UI_Reputation");
        return Task.CompletedTask;
    }
}
