namespace Farhold.Game.Ui;

/// <summary>The canvas that all layouts live on, its slots, and the loading cover above them.</summary>
public static class UiScene
{
    public const string CanvasName = "Canvas";

    /// <summary>The draw order of the main canvas. The canvases of world roots stay below it.</summary>
    public const int CanvasOrder = 100;
    public const int LoadingOrder = 200;

    /// <summary>Puts both into the current scene, and gives the main canvas.</summary>
    public static SceneObject Create()
    {
        var scene = GameApplication.Current.Scene;
        scene.Add(Loading());
        return scene.Add(new SceneObject(CanvasName).With(new UiCanvas { Order = CanvasOrder }));
    }

    // The bars lie above the dialogs: a second tap on a popup's button closes the popup.
    [Template("UIRoot")]
    private static SceneObject Root() =>
        Node(
            "UIRoot",
            Slot("Center"),
            Slot("Dialog"),
            Slot("Top"),
            Slot("Bottom"),
            Slot("Overlay"),
            Slot("TutorialOverlay"),
            Slot("ErrorOverlay"),
            Slot("DebugOverlay")
        );

    private static SceneObject Slot(string name) => Node(name).AsNode(name);

    private static SceneObject Loading()
    {
        var cover = Node(
            nameof(LoadingOverlay),
            Skin(Skins.Page).Set<Image>(image => image.BlocksPointer = true),
            Glow(Palette.Wine).Size(900).At(Alignment.Centre, 0, 70),
            Glyph("compass", 190, Palette.Gold).At(Alignment.Centre, 0, 90),
            Title("Loading").Size(600, 60).At(Alignment.Centre, 0, -60)
        );
        return cover.With(
            new UiCanvas { Order = LoadingOrder },
            new LoadingOverlay
            {
                Images = [.. cover.GetAllInChildren<Image>(true)],
                Texts = [.. cover.GetAllInChildren<Label>(true)],
            }
        );
    }
}
