using Farhold.Desktop.Windowing;
using Farhold.DevTools.Hosting;

namespace Farhold.Desktop.Launch;

/// <summary>What the command line says about a developer scene. Port 0 is any free one.</summary>
internal sealed record SceneLaunch(DevScene Scene, string DataFolder, WindowOptions Window, int Port);
