using Farhold.Sdk.Native;

namespace Farhold.Game.Sdk.StandIns;

/// <summary>Stands in for the ad player with a modal that counts the video's length down.</summary>
internal sealed class SimulatedAdView : IAdView
{
    private const float PosterEmblemSize = 300;

    private AdCountdown? _playing;

    public bool Show(AdContent ad, IAdViewListener listener)
    {
        if (_playing.Exists())
            return false;

        SystemModal.Open("AdModal", modal => Build(modal, ad, listener));
        listener.OnAdShown();
        return true;
    }

    private SceneObject Build(SystemModal modal, AdContent ad, IAdViewListener listener)
    {
        var progress = Bar(Palette.Amber);
        var skip = modal.Answer("Skip", TextButton(Palette.Ash, "Skip"), listener.OnAdHidden);
        var collect = modal.Answer("Collect", PrimaryButton("Collect"), listener.OnAdHidden).Hidden();
        _playing = new AdCountdown(
            ad.Length,
            progress,
            onEnded: () =>
            {
                (skip.Active, collect.Active) = (false, true);
                listener.OnVideoEnded(ad.Length.TotalSeconds);
            }
        );

        return SystemModals
            .Frame(
                "Advertisement",
                Inset(
                    Spacer(Gap.Large),
                    SystemModals.Emblem("trumpet-flag", PosterEmblemSize),
                    Spacer(Gap.Medium),
                    Title(ad.Headline).Literal(),
                    Paragraph(ad.Text).Literal(),
                    Spacer(Gap.Medium)
                ),
                progress,
                Detail("This advertisement is simulated. Skipping it forfeits the reward."),
                Row(skip, collect)
            )
            .With(_playing);
    }
}
