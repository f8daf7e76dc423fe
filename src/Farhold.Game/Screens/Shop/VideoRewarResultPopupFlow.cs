/*
 * Puts the layout's name in front of its keys and into the popup's path, so a layout called
 * "Plain" reads "Plain/Header" and opens "Popups/UI_Plain". Confirming and closing both just
 * close, and nothing is granted here.
 */
namespace Farhold.Game.Screens.Shopping;

/// <summary>Shows what a watched video earned, in the layout that the server names.</summary>
public sealed class VideoRewarResultPopupFlow(VideoRewardDto videoReward, CancellationToken ct) : BasePopupFlow(ct)
{
    public override Task Create()
    {
        var layout = videoReward.Layout;
        Context.AddStaticData($"{layout}/Header", videoReward.Header);
        Context.AddStaticData($"{layout}/ButtonText", videoReward.ButtonText);
        Context.AddStaticData($"{layout}/ContentText", videoReward.Content);
        Context.AddStaticData($"{layout}/ForegroundImage", videoReward.ForegroundImage);
        Context.AddInteraction($"{layout}/Confirm", Close);
        Context.AddInteraction(CloseKey, Close);
        return Show($"Popups/UI_{layout}");
    }
}
