/*
 * Builds the HTTP, UDP and session scenes, and the template for a player's figure. The first two
 * share one layout with a named group, into which PlayerRow puts a figure for each listed player.
 * PlayerRow finds the template by its path and asks for the PlayerComponent on it. The session
 * scene has no figures and shows only the log.
 */
namespace Farhold.DevTools.Scenes.Network;

/// <summary>The network scenes, and the figure of a player.</summary>
internal static class NetworkTemplates
{
    private const float DeskHeight = 330;
    private const int DeskLines = 5;
    private const int SheetLines = 24;
    private const float NameWidth = 1.9f;

    // The row runs to the right, and the camera looks a little above its feet.
    private const float CameraHeight = 1.8f;
    private static readonly Vector2 FigureSize = new(2.1f, 2.8f);

    public static SceneObject Http() =>
        Lineup("HTTP", "The players that the test server lists", centre: 0).With(new KestaNetHttpScene());

    /// <summary>
    /// Figures stand at -2, 0, 2 and so on, so a centre of 0 is the middle of three figures, and a
    /// centre of 1 is the middle of four.
    /// </summary>
    public static SceneObject Udp() =>
        Lineup("Reliable UDP", "One player is saved, then all are listed", centre: 1).With(new KestaNetUdpScene());

    public static SceneObject Sessions() =>
        Bench
            .Sheet(
                "Sessions",
                "Unregister, register, log in, then ask with the token",
                Divider("Log"),
                Bench.LogLines(SheetLines)
            )
            .With(new KestaNetSessionsScene());

    private static SceneObject Lineup(string title, string hint, float centre) =>
        Group(
            title,
            Bench.CameraAbove(DeskHeight, Metrics.ScreenWidth * ReferenceUnit, new(centre, CameraHeight)),
            Bench.Landscape().PlacedAt(centre, 1),
            Group(PlayerRow.ParentName),
            Bench.Frame(title, hint, DeskHeight, Divider("Log"), Bench.LogLines(DeskLines))
        );

    [Template(PlayerRow.TemplatePath)]
    private static SceneObject Figure()
    {
        // The body is placed half its height up, at 1.4, so that its feet are at 0 and the name,
        // at -0.2, comes just below them.
        var figure = Group(
            "Figure",
            Shown("Body", GameApplication.Current.Resources.LoadSprite("ClassIcons/Class_Full_NightHunter"), FigureSize)
                .PlacedAt(0, FigureSize.Y / 2),
            Written("Name", TypeScale.Heading, NameWidth).Taking(out WorldText name).PlacedAt(0, -0.2f)
        );
        // The name is copied on each frame, because PlayerComponent sets it only after the figure
        // has been made. Dividing by the scale cancels the stretching: a width of 1.25 gives the
        // lettering 1 / 1.25 = 0.8.
        return figure.With(new PlayerComponent(), new EachFrame(ShowName));

        // The lettering keeps its shape, however the figure is stretched.
        void ShowName() => (name.Text, name.Owner.LocalScale) = (figure.Name, Vector3.One / figure.LocalScale);
    }
}
