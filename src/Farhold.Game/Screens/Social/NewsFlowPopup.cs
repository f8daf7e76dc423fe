using Farhold.Game.App.Badges;

namespace Farhold.Game.Screens.Social;

/// <summary>The news as they stand at its opening, in a dialog over the map.</summary>
public sealed class NewsFlowPopup(CancellationToken cancellationToken) : BasePopupFlow(cancellationToken)
{
    public override Task Create()
    {
        NewsFeed.SetupNews(Context, Close);
        Services.PipService.AcknowledgePip(PipId.News);
        return Show(NewsFeed.Layout);
    }
}
