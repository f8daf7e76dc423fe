using Farhold.Game.Sdk.Adapters;
using Farhold.Sdk.Advertising;

namespace Farhold.Game.Map;

/// <summary>Shortcuts for trying out the map. The input system keeps keys that are typed into a field from them.</summary>
public sealed class MapDeveloperKeys : Component
{
    private bool _isSpaceDown;

    public required MapWorldRoot Root { get; init; }

    protected override void OnUpdate()
    {
        var input = App.Input;
        if (input.WasPressed(Key.F10))
            Root.PlayIntroCameraAnimation().Forget();

        if (input.WasPressed(Key.F6) && Shop.TryGetRandomProduct(true) is { } product)
            new TriggeredShopOfferPopupFlow(CancellationToken.None, product).Create().Forget();

        _isSpaceDown |= input.WasPressed(Key.Space);
        if (_isSpaceDown && !input.IsHeld(Key.Space))
        {
            _isSpaceDown = false;
            Services.Velmo.Ads.TriggerStateChanged(AdPlacementClientCodeId.FreeChestVideoReward, Ads.State.Ready);
        }
    }
}
