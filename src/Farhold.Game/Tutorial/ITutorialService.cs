namespace Farhold.Game.Tutorial;

/// <summary>The layer over every screen through which a tutorial speaks and points.</summary>
public interface ITutorialService
{
    /// <summary>Lets the player's own hero say something.</summary>
    /// <param name="image">The path of an illustration, or nothing.</param>
    void ShowMessage(string message, bool blockInput, bool showTapToContinueMessage, string? image);

    void HideMessage();

    void ShowFingerAtScreenSpacePosition(float x, float y);

    /// <summary>Builds the overlay anew, with nothing showing.</summary>
    void Init(CancellationToken ct);

    /// <summary>Points at a marker of the map and follows it. Without such a marker nothing changes.</summary>
    void ShowFingerOnPoi(string poiId);

    /// <summary>As <see cref="ShowFingerOnPoi"/>, but a hidden finger stays hidden.</summary>
    void FocusCameraOnPoi(string poiId);

    void HideFinger();
}
