using Farhold.Game.Sdk;
using Farhold.Game.Sdk.StandIns;

namespace Farhold.Game.App.Hosting;

/// <summary>The game's one entry point, for the executable and for tests alike.</summary>
public static class FarholdGame
{
    public const string MainObjectName = "Main";
    public const string NoticeTitle = "Notice";

    /// <summary>Builds the start scene. The game boots in the application's next frame.</summary>
    public static GameRunner Start(GameApplication app, GameOptions options)
    {
        using var scope = app.Enter();
        app.Resources.AddContent(typeof(FarholdGame).Assembly);
        app.Slots.Set(options);

        app.Scene.Create(MainObjectName);
        UiScene.Create();
        var runner = new GameRunner
        {
            GameStateTemplates = app.Resources.TemplatesUnder("GameStates/"),
            WipeStoredSettings = options.WipeStoredSettings,
        };
        app.Scene.Add(new SceneObject(nameof(GameRunner)).With(runner));
        app.Scene.Add(new SceneObject(nameof(LinkFailureNotice)).With(new LinkFailureNotice()));
        foreach (var notice in options.Notices)
            SystemModals.Dialog(NoticeTitle, notice, ["OK"], _ => { });
        return runner;
    }

    /// <summary>Replaces everything in the scene with a new start scene.</summary>
    public static void Restart(GameApplication app)
    {
        app.Scene.DestroyAll();
        // The SDK allows only one analytics log at a time, so the next login would fail beside the old one.
        (app.Slots.Find<IVelmo>() as VelmoService)?.CleanUp();
        Start(app, app.Slots.Require<GameOptions>() with { Notices = [] });
    }
}
