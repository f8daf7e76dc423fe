using Farhold.Game.Ui;

namespace Farhold.Game.App.Operations;

/// <summary>The origin of an operation, which is all that the tutorial's filters see of it.</summary>
public sealed class OperationMetadata(OperationMetadata.OperationSource source)
{
    public enum OperationSource
    {
        BottomBar,
        Combat,
        Login,
        MapInput,
        MapHero,
        MapPoi,
        UIContext,
        RateService,
        UIContextHold,
        TimelessDeathPopup,
        ShopOfferPopup,
        MapWorldRoot,
    }

    public OperationSource Source { get; } = source;

    /// <summary>The interaction key, for operations offered by a layout.</summary>
    public string? Key { get; init; }

    public UIContextSource? ContextSource { get; init; }
}
