namespace Farhold.Sdk.Native;

/// <summary>An advertisement as the cloud describes it.</summary>
public sealed record AdContent(string Headline, string Text, TimeSpan Length);

/// <summary>The platform's full-screen ad player.</summary>
public interface IAdView
{
    /// <summary>False when the ad cannot be shown now; the listener then hears nothing.</summary>
    bool Show(AdContent ad, IAdViewListener listener);
}
