namespace Farhold.Game.Tutorial.Steps.Presentation;

/// <summary>Points at a widget, found by its name and a path of child indices. If there is none, nothing shows.</summary>
public sealed class ShowFingerOnGameObject(string gameObjectName, params int[] childrenIndex) : ITutorialAction
{
    // Lets the widget be built and come to rest.
    private const int DelayMs = 300;

    public string Name => $"ShowFingerOnGameObject: {gameObjectName}";

    public async Task RunAsync()
    {
        await Frames.Delay(DelayMs);
        var target = GameApplication.Current.Scene.Find(gameObjectName);
        foreach (var index in childrenIndex)
            target = target?.Children.ElementAtOrDefault(index);
        if (target is not null)
            Services.Tutorial.ShowFingerAtScreenSpacePosition(target.Position.X, target.Position.Y);
    }
}
