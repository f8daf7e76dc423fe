/*
 * Builds the scene objects for the Boot, Login and Ingame states, each with its flow as a
 * component. Boot and Ingame need nothing else, while Login also brings a canvas of its own with
 * the splash picture on it. That picture is painted in code and held in a static field, so
 * building the login object again reuses it.
 */
using Farhold.Game.App.Boot;
using Farhold.Game.App.Ingame;
using Farhold.Game.App.Login;
using Farhold.Game.App.Splash;
using Farhold.Game.App.Splash.Painting;

namespace Farhold.Game.App.Templates;

/// <summary>The objects that carry the flows of the game states.</summary>
internal static class GameStateTemplates
{
    // Below the main canvas, on which the status and the popups lie.
    private const int SplashOrder = -1;

    private static readonly Sprite SplashPicture = Painted.Picture(
        SplashPainter.Width,
        SplashPainter.Height,
        (canvas, box) =>
        {
            // Keeps whatever the painters draw past the edges out of the picture. The title is
            // painted last so that it lies over the scene.
            canvas.ClipRect(box);
            new SplashPainter(canvas).Paint();
            TitlePainter.Paint(canvas, Font.Display.Typeface, new SKPoint(box.MidX, 310));
        }
    );

    [Template("GameStates/Boot")]
    private static SceneObject Boot() => new SceneObject().With(new BootFlow());

    [Template("GameStates/Ingame")]
    private static SceneObject Ingame() => new SceneObject().With(new IngameFlow());

    [Template("GameStates/Login")]
    private static SceneObject Login()
    {
        // Kept in a variable because the object and its SplashMover must share this one instance;
        // a mover given another Image would not affect the one on screen. It starts out black.
        var image = new Image
        {
            Sprite = SplashPicture,
            Colour = Colour.Black,
            BlocksPointer = false,
        };
        // Takes the painter's own size, so the picture keeps its proportions whatever the size of
        // the screen.
        var splash = new SceneObject("Splash")
            .With(
                image,
                new SplashMover
                {
                    Splash = image,
                    Speed = 0.4f,
                    Ampl = 20,
                    MinSpeed = 0.5f,
                    MaxSpeed = 0.9f,
                }
            )
            .Size(SplashPainter.Width, SplashPainter.Height)
            .At(Alignment.Centre);
        return new SceneObject()
            .With(new LoginFlow())
            .WithChildren(
                new SceneObject("SplashCanvas")
                    .With(new UiCanvas { Order = SplashOrder })
                    .WithChildren(Node("Anchor", splash))
            );
    }
}
