using System.Reflection;
using Farhold.Game.App.Boot;

namespace Farhold.Testing;

/// <summary>The game's services and main layout with an operation loop, but no login: for layouts that need no server.</summary>
public sealed class LayoutStage : ScreenTester
{
    /// <param name="content">Where further templates and layouts are found.</param>
    public LayoutStage(params Assembly[] content)
        : base(new ApplicationOptions { Content = [typeof(UiScene).Assembly, .. content] })
    {
        Do(() =>
        {
            App.Scene.Create(FarholdGame.MainObjectName);
            UiScene.Create();
        });
        Complete(new Bootstrapper().Initialize);
        Do(() =>
        {
            Services.UiService.SetMainLayout("UIRoot");
            Services.Operations.PerformUntil(() => false, LayerName.All, CancellationToken.None).Forget();
        });
        Frames();
    }
}
