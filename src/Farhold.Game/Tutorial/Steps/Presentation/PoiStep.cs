using Farhold.Game.Map;

namespace Farhold.Game.Tutorial.Steps.Presentation;

/// <summary>A step that takes the camera off the hero and turns the player's attention to a point of interest.</summary>
public abstract class PoiStep(string poiId, bool resetCamera) : ITutorialAction
{
    // Lets a closing popup or the wipe to the map get under way first.
    private const int DelayMs = 200;

    public string Name => $"{GetType().Name}: {poiId}";

    public async Task RunAsync()
    {
        await Frames.Delay(DelayMs);
        Services.LocalView.CameraFollowPlayer.SetAndNotify(false);
        if (resetCamera)
            Services.Messenger.Publish(new GoToPoiMessage(poiId));
        Track(poiId);
    }

    protected abstract void Track(string poi);
}
