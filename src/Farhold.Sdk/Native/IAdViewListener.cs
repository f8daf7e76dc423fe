namespace Farhold.Sdk.Native;

/// <summary>What an ad view reports, from any thread.</summary>
public interface IAdViewListener
{
    void OnAdShown();

    /// <summary>A tracking call of a rich-media ad: "impression", "click" or "custom".</summary>
    void OnKestaTrackEvent(string kind, string value);

    /// <summary>A video embedded in the ad began.</summary>
    void OnVideoStarted();

    /// <summary>The video was watched to its end.</summary>
    void OnVideoEnded(double seconds);

    void OnViewExpanded();

    void OnViewCollapsed();

    void OnAdError(string message);

    void OnAdHidden();
}
