using Farhold.Game.Map.Viewing;

namespace Farhold.DevTools.Map.Pathfinding;

/// <summary>Publishes the clicks on its object as the world map does, without needing the game's services.</summary>
internal sealed class MapClickRelay : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => Services.Messenger.Publish(new MapInputClickMessage(pointer));
}
