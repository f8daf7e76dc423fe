/*
 * Drives the tutorial overlay by writing values into one UI context that the layout is bound to.
 * Init fills in the defaults, sets the layout and starts a loop that runs each frame until its
 * token is cancelled. Messages and the finger are switched separately. The finger either stands at
 * a fixed screen point or follows a map marker, and the tracked marker field decides which: the
 * loop moves the finger only while that field is set.
 */
using Farhold.Game.Map.Pois;
using Farhold.Game.Screens.Hero;

namespace Farhold.Game.Tutorial;

/// <inheritdoc cref="ITutorialService"/>
public sealed class TutorialService : ITutorialService
{
    public const string Layout = "UI_TutorialOverlay";

    private const string Overlay = "TutorialOverlay";

    /// <summary>How far beyond the screen the finger may stand, in pixels.</summary>
    private const float Overhang = 300;

    private UIContext _context = new();
    private MapPoiView? _trackedPoi;

    public void Init(CancellationToken ct)
    {
        _context = new UIContext();

        // The tap does nothing itself: a tutorial waits for the event that announces its operation.
        _context.AddInteraction($"{Overlay}/Next", () => Task.CompletedTask);
        Set("Description", "");
        Set("BlockInput", false);
        Set("TutorialEnabled", false);
        Set("ShowTapToContinueMessage", false);
        Set("Character", "");
        Set("Finger", false);
        PlaceFinger(Vector2.Zero);
        SetImage("");
        Services.UiService.SetLayout(Overlay, Layout, _context);
        FollowPoi(ct).Ignore();
    }

    public void ShowMessage(string message, bool blockInput, bool showTapToContinueMessage, string? image)
    {
        Set("BlockInput", blockInput);
        Set("Character", ClassArt.Full(Services.GameClient.Hero.View.HeroClass.Value));
        Set("Description", message);
        Set("TutorialEnabled", true);
        Set("ShowTapToContinueMessage", showTapToContinueMessage);
        SetImage(image);
    }

    public void HideMessage()
    {
        // The text, image and character stay in the context; the next ShowMessage overwrites them.
        Set("BlockInput", false);
        Set("TutorialEnabled", false);
    }

    public void ShowFingerAtScreenSpacePosition(float x, float y)
    {
        // Must be cleared, or the loop would pull the finger back to the marker on the next frame.
        _trackedPoi = null;
        Set("Finger", true);
        PlaceFinger(new Vector2(x, y));
    }

    public void ShowFingerOnPoi(string poiId)
    {
        // With no such marker the finger's visibility stays as it was.
        if (Track(poiId))
            Set("Finger", true);
    }

    public void FocusCameraOnPoi(string poiId) => Track(poiId);

    public void HideFinger()
    {
        _trackedPoi = null;
        Set("Finger", false);
    }

    private bool Track(string poiId)
    {
        // An unknown id leaves the marker tracked before in place.
        if (ServiceLocator<IPoiManager>.Service?.GetMapPoiView(poiId) is not { } marker)
            return false;

        _trackedPoi = marker;
        // Placed at once, so that a finger switched on next does not first appear at its old
        // position.
        PlaceFingerOnPoi();
        return true;
    }

    private async Task FollowPoi(CancellationToken ct)
    {
        await Frames.Next();
        while (!ct.IsCancellationRequested)
        {
            PlaceFingerOnPoi();
            await Frames.Next();
        }
    }

    private void PlaceFingerOnPoi()
    {
        // While the marker or the camera is gone, the finger keeps its last place.
        if (_trackedPoi is { } marker && marker.Exists() && Camera.Main is { } camera)
            PlaceFinger(camera.WorldToShownPoint(marker.Owner.Position + marker.TutorialFingerOffset));
    }

    private void PlaceFinger(Vector2 point)
    {
        var overhang = new Vector2(Overhang);
        // On a screen 1000 wide, x is kept within -300 to 1300, so 2000 becomes 1300, while the
        // -200 that Darken uses passes unchanged and stays out of sight.
        var place = Vector2.Clamp(point, -overhang, GameApplication.Current.Screen.Size + overhang);
        Set("FingerPosition", (place.WithZ(0), false));
    }

    private void SetImage(string? image)
    {
        Set("TutorialImageEnabled", !string.IsNullOrEmpty(image));
        Set("TutorialImage", image);
    }

    private void Set(string key, object? value) => _context.AddStaticData($"{Overlay}/{key}", value);
}
