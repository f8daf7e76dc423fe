using Farhold.Game.App.Hosting;

namespace Farhold.DevTools.Hosting;

/// <summary>What has to run beside a scene.</summary>
public enum ScenePeer
{
    None,
    TestServer,
    Cloud,
}

/// <summary>A scene that only developers open, by its name.</summary>
public sealed record DevScene(string Name, string Summary, Func<SceneObject> Build, ScenePeer Peer = ScenePeer.None)
{
    /// <summary>Fills an empty application, whose content must include this assembly and the game's.</summary>
    public void Open(GameApplication app)
    {
        using var scope = app.Enter();
        app.Scene.Create(FarholdGame.MainObjectName);
        app.Scene.Add(Build());
    }
}
