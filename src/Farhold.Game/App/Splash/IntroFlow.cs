namespace Farhold.Game.App.Splash;

/// <summary>Plays the popups that are due when the player arrives on a screen, one after another.</summary>
public sealed class IntroFlow
{
    public List<BaseInteractionFlow> IntroFlows { get; private set; } = [];

    /// <summary>Keeps the list itself, so what is added to it before the intro plays is played too.</summary>
    public void RegisterPopups(List<BaseInteractionFlow> introFlows) => IntroFlows = introFlows;

    public async Task PlayIntro()
    {
        foreach (var flow in IntroFlows)
            await flow.Create();
    }
}
