/*
 * Keeps one registry per application, created together with its draw pass on first use; cameras
 * and colliders enter and leave the lists themselves, and drawing and picking walk them.
 */
namespace Farhold.Engine.Rendering;

/// <summary>Knows an application's cameras and colliders, and draws the live cameras beneath the interface.</summary>
internal sealed class CameraSystem
{
    private const int DrawOrder = 0;

    private CameraSystem(GameApplication app) => app.AddDrawPass(DrawOrder, Draw);

    public List<Camera> Cameras { get; } = [];
    public List<Collider> Colliders { get; } = [];

    public static CameraSystem Of(GameApplication app) => app.Slots.Find<CameraSystem>() ?? Install(app);

    /// <summary>
    /// Keeps the list sorted, equal orders by arrival: adding 0 to 0, 0, 1 inserts at index 2, and
    /// finding none gives index 0.
    /// </summary>
    public void Add(Camera camera) =>
        Cameras.Insert(Cameras.FindLastIndex(other => other.Order <= camera.Order) + 1, camera);

    private static CameraSystem Install(GameApplication app) => app.Slots.GetOrCreate(() => new CameraSystem(app));

    private void Draw(SKCanvas canvas)
    {
        foreach (var camera in Cameras)
            if (camera.IsLive)
                camera.Render(canvas);
    }
}
